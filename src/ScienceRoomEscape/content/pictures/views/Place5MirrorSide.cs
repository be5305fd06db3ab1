/*
 * Registers the views of the right window's side: the wide scene, the poster close-up and the
 * mirror stand close-up. AddMirrorSide paints the scenes without the mirror's light and adds the
 * beam as an overlay, starting it from the ring that MirrorStand.Ring finds in the stand's
 * rectangle. A stand that is moved therefore takes the beam's start with it, but the beam's end
 * and the overlay's area are fixed numbers to adjust by hand.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>5_13 the right window with the mirror stand and the sunlight poster, 5_14 the poster, 5_15 the stand.</summary>
public sealed partial class Place5Views
{
    // The poster hangs on the pier between the two windows, left of the right window, as in the overview.
    private static readonly SKRect M_Window = new(320, 140, 1000, 1050), M_Sill = new(0, 1040, 1080, 1120);
    /// <summary>
    /// Stand and poster keep their proportions in the close-ups: 160 by 240 and 500 by 750 are both
    /// 2:3, and 220 by 374 and 680 by 1156 are both 1:1.7.
    /// </summary>
    private static readonly SKRect M_Stand = new(770, 800, 930, 1040), M_Poster = new(70, 270, 290, 644);
    private static readonly SKRect Z_Stand = new(290, 320, 790, 1070), Z_Sill = new(0, 1060, 1080, 1180);
    private static readonly SKRect Q_Poster = new(200, 230, 880, 1386);

    private static void PaintMirrorSideScene(SKCanvas c)
    {
        WindowWall.PaintWall(c, new SKRect(0, 0, 1080, 1920));
        WindowWall.PaintWindowGlow(c, M_Window);
        Windows.PaintWindow(c, M_Window, 2, 4);
        CasementWindow.PaintCurtain(c, new SKRect(990, 130, 1070, 1060), onLeft: false);
        SunlightPoster.PaintPoster(c, M_Poster);
        WindowWall.PaintSill(c, M_Sill);
        // Below the sill, the top of the solar panel catching the light, on its post.
        var panel = new SKRect(-60, 1300, 520, 1700);
        // The mount goes first so that the panel covers its upper end; its foot at 2000 lies below
        // the view.
        SolarPanel.PaintMount(c, panel, 2000);
        SolarPanel.PaintPanel(c, panel, SolarPanel.Start);
        MirrorStand.PaintStand(c, M_Stand, mirror: false);
    }

    private static void PaintStandCloseUp(SKCanvas c, bool mirror)
    {
        WindowWall.PaintWall(c, new SKRect(0, 0, 1080, 1920));
        Windows.PaintWindow(c, new SKRect(-60, -120, 1140, Z_Sill.Top + 10), 2, 3);
        WindowWall.PaintSill(c, Z_Sill);
        MirrorStand.PaintStand(c, Z_Stand, mirror);
    }

    private void AddMirrorSide()
    {
        View("Stage1_5_13_1", "5_13", PaintMirrorSideScene);
        Overlay("Stage1_5_13_1_Image_Mirror", "5_13", M_Stand, c => MirrorStand.PaintStand(c, M_Stand, mirror: true));
        var glass = MirrorStand.Ring(M_Stand);
        // The beam ends at (220, 1470), near the middle of the panel painted at (-60, 1300) to
        // (520, 1700). The mirror is a separate overlay, so this one does not draw it.
        Overlay("Stage1_5_13_1_Image_Light", "5_13", new SKRect(120, 800, 940, 1530), c =>
            MirrorStand.PaintReflectedBeam(c, new SKPoint(glass.MidX, glass.MidY), new SKPoint(220, 1470), 90));
        Target("Stage1_5_13_1_Move_5_14", "5_13", M_Poster);
        Target("Stage1_5_13_1_Move_5_15", "5_13", Grow(M_Stand, 8));

        View("Stage1_5_14_1", "5_14", c =>
        {
            WindowWall.PaintWall(c, new SKRect(0, 0, 1080, 1920));
            // This window place lies wholly left of the view and no window is painted there, so
            // only light spilling past it can show.
            WindowWall.PaintWindowGlow(c, new SKRect(-700, 0, -100, 1400));
            SunlightPoster.PaintPoster(c, Q_Poster);
        });
        Target("Stage1_5_14_1_Message_SolarPoster", "5_14", Q_Poster);

        View("Stage1_5_15_1", "5_15", c => PaintStandCloseUp(c, mirror: false));
        View("Stage1_5_15_2", "5_15", c => PaintStandCloseUp(c, mirror: true));
        var zGlass = MirrorStand.Ring(Z_Stand);
        Overlay("Stage1_5_15_2_Image_Light", "5_15", new SKRect(0, 440, 620, 1560), c =>
            MirrorStand.PaintReflectedBeam(c, new SKPoint(zGlass.MidX, zGlass.MidY), new SKPoint(60, 1500), 200));
        // The mirror is used on the ring, not the whole stand, and only in state 1, whose picture
        // has no mirror yet.
        Target("Stage1_5_15_1_ItemUse_Mirror", "5_15", Grow(zGlass, 10));
    }
}
