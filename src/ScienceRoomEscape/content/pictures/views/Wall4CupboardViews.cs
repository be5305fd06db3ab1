/*
 * Draws the wall 4 views 4_1 to 4_8 and lists their tap areas. CupboardPictures yields names
 * paired with painters that run later, CupboardTargets the places to tap, and both start from the
 * same static rectangles and dial positions. Views 4_3 to 4_5 share PaintCupboardView at different
 * sizes, and an item is taken away by repainting the same scene without it over the place
 * ItemPlace gives. Views 4_7 and 4_8 share PaintLockDrawer and Front47 and differ in faceplate and
 * neighbours. Dial overlays have to repeat the centre and radius used by the plate below them.
 */
using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>Wall 4's overview (4_1), the café poster (4_2) and the kitchenware cupboard with its locks
/// (4_3 cupboard, 4_4 glass shelf, 4_5 inside it, 4_6 chemical box, 4_7 match drawer, 4_8 file drawer).</summary>
public sealed partial class Place3And4Views
{
    /// <summary>
    /// Also the bottom of Cupboard41 and SideBench41, so that both stand on the floor line; change
    /// the three together.
    /// </summary>
    private const float Floor41 = 1500;
    private static readonly SKRect Cupboard41 = new(130, 330, 530, 1500);
    private static readonly SKRect Poster41 = new(560, 250, 800, 570);
    private static readonly SKRect SideBench41 = new(560, 700, 1080, 1500);
    private static readonly SKRect Poster42 = new(140, 260, 940, 1327);
    private static readonly SKRect Cupboard43 = new(290, 120, 790, 1408);
    private static readonly SKRect Cupboard44 = new(240, 170, 840, 1850);
    /// <summary>
    /// Starts above and to the left of the view, so part of the cupboard is cut off by the view's
    /// edges.
    /// </summary>
    private static readonly SKRect Cupboard45 = new(-35, -190, 1115, 3030);
    private static readonly SKRect Box46 = new(140, 400, 940, 1300);
    private static readonly SKRect Front47 = new(90, 560, 990, 1000);

    /// <summary>
    /// Callers paint this first, since it covers the full width from the top down to floorY and
    /// would hide what is already there. A floorY at or beyond the view's bottom edge gives a wall
    /// with no floor.
    /// </summary>
    private static void PaintWall4(SKCanvas c, float floorY)
    {
        SideWallSun.PaintWall(c, new SKRect(0, 0, ViewArt.Width, floorY));
        if (floorY < ViewArt.Height) SideWallSun.PaintFloor(c, ViewArt.Full, floorY);
        // The gradient runs over the same 44 as the strip's height, so its two colours land on the
        // strip's edges. The using blocks release the paints, which hold native memory.
        using (var cornice = Vertical(0, 44, Hex(0xF8EEDA), Hex(0xE2CDA6))) c.DrawRect(0, 0, ViewArt.Width, 44, cornice);
        using (var line = Stroke(Hex(0xC9AE82), 2)) c.DrawLine(0, 44, ViewArt.Width, 44, line);
    }

    private static void PaintOverview41(SKCanvas c, bool ladle)
    {
        PaintWall4(c, Floor41);
        SideWallSun.PaintSunPatch(c, new SKRect(0, 60, 440, 700), 80);
        SideWallSun.PaintSunPatch(c, new SKRect(320, 100, 780, 640), 40);
        CafePoster.Paint(c, Poster41);
        SideBench.Paint(c, SideBench41);
        // From across the room only the ladle is made out behind the glass: the sugar jar is left out here, as this
        // view has no picture of the shelf without it (taking the jar changes only 4_3, 4_4 and 4_5).
        KitchenCupboard.Paint(c, Cupboard41, false, false, ladle);
    }

    private static void PaintPoster42(SKCanvas c)
    {
        PaintWall4(c, 1900);
        SideWallSun.PaintSunPatch(c, new SKRect(0, 40, 520, 900), 70);
        CafePoster.Paint(c, Poster42);
    }

    /// <summary>
    /// Paints the full scene even when the result serves as an overlay. Wall, sun patch and
    /// cupboard then come out as in the base picture and the patch differs from it in the missing
    /// item alone, provided cupboard and open are those of the base.
    /// </summary>
    private static void PaintCupboardView(SKCanvas c, SKRect cupboard, bool open, bool sugar, bool ladle)
    {
        // The floor line is at the cupboard's foot, 1408 for Cupboard43 and 1850 for Cupboard44;
        // Cupboard45 ends at 3030 and is held to 1900.
        PaintWall4(c, Math.Min(cupboard.Bottom, 1900));
        SideWallSun.PaintSunPatch(c, new SKRect(0, 40, 380, 800), 70);
        KitchenCupboard.Paint(c, cupboard, open, sugar, ladle);
    }

    // The place an item leaves empty: its part and the shadow it casts on the shelf, down to the shelf's floor
    // (the cupboard keeps the shadows inside the shelf).
    private static SKRect ItemPlace(SKRect cupboard, SKRect part)
    {
        // Sugar and ladle meet at x 220 of the cupboard's design, so the two places never overlap.
        var a = KitchenCupboard.Area(cupboard, part);
        // A rectangle of no width is mapped here just to turn x 220 of the design into an x in the
        // view.
        float seam = KitchenCupboard.Area(cupboard, new SKRect(220, 0, 220, 0)).Left;
        // Goes one past the glass part's bottom edge, so that a shadow reaching right down to that
        // edge is covered too.
        float floor = KitchenCupboard.Area(cupboard, KitchenCupboard.GlassPart).Bottom + 1;
        // SKRect compares by value, so a copy of SugarPart counts as well. Whatever else is passed
        // is treated as the ladle and gets the side right of the seam.
        return part == KitchenCupboard.SugarPart
            ? new SKRect(a.Left - 4, a.Top - 4, seam, floor)
            : new SKRect(seam, a.Top - 4, a.Right + 4, floor);
    }

    /// <summary>
    /// Painted from back to front: the back, the shelf's edge from y 1290, the oak below it, the
    /// steel bar across the top 180, then the box. Box46 ends at y 1300, 10 below the shelf's upper
    /// edge, so the box stands on the shelf instead of floating above it.
    /// </summary>
    private static void PaintBox46(SKCanvas c, ChemicalBox.Lid lid)
    {
        ColourBands.Vertical(c, ViewArt.Full, Hex(0x6A4A2A), Hex(0x9C7444));
        using (var shelf = Vertical(1290, 1360, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRect(new SKRect(0, 1290, ViewArt.Width, 1360), shelf);
        using (var oak = Vertical(1360, ViewArt.Height, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRect(new SKRect(0, 1360, ViewArt.Width, ViewArt.Height), oak);
        using (var bar = Vertical(0, 180, RoomColours.SteelLight, RoomColours.Steel)) c.DrawRect(new SKRect(0, 0, ViewArt.Width, 180), bar);
        ChemicalBox.Paint(c, Box46, lid);
    }

    /// <summary>A cupboard drawer close up: oak carcass, what lies above and below it in the cupboard (as at 4_3),
    /// this one's front with its lock.</summary>
    private static void PaintLockDrawer(SKCanvas c, SKRect front, float pull, Action<SKCanvas, SKRect> faceplate, bool fileDrawer)
    {
        ColourBands.Across(c, ViewArt.Full, RoomColours.OakLight, RoomColours.OakDark);
        // The neighbours are 440 high with a gap of 40, the same height as Front47: for a front
        // from y 560 to 1000 they span 80 to 520 and 1040 to 1480.
        var above = new SKRect(front.Left, front.Top - 480, front.Right, front.Top - 40);
        var below = new SKRect(front.Left, front.Bottom + 40, front.Right, front.Bottom + 480);
        if (fileDrawer)
        {
            // Above, the match drawer with its blank dials; below, the cupboard's foot on the floor.
            PaintNeighbourDrawer(c, above);
            MatchPlate(c, above);
            SideWallSun.PaintFloor(c, ViewArt.Full, front.Bottom + 24);
        }
        else
        {
            // Above, the open shelf with the chemical box standing in it; below, the file drawer at 0 0 0.
            float k = front.Width / KitchenCupboard.MatchDrawerPart.Width;
            var recess = new SKRect(front.Left, 0, front.Right, front.Top - 40);
            using (var dark = Vertical(front.Top - 40 - 270 * k, front.Top - 40, Hex(0x6A4A2A), Hex(0x9C7444))) c.DrawRect(recess, dark);
            // The clip keeps the enlarged box inside the recess; Restore lifts it again, without
            // which the drawers painted next would be cut off.
            c.Save();
            c.ClipRect(recess);
            var box = KitchenCupboard.BoxPart;
            // Two separate anchors: dx lines up the match drawer's left edge in the design with
            // front.Left, and dy puts the bottom of the box shelf at the recess's bottom, 40 above
            // the front. The box so keeps its place on its shelf.
            float dx = front.Left - KitchenCupboard.MatchDrawerPart.Left * k, dy = front.Top - 40 - KitchenCupboard.BoxShelfPart.Bottom * k;
            ChemicalBox.Paint(c, new SKRect(dx + box.Left * k, dy + box.Top * k, dx + box.Right * k, dy + box.Bottom * k), ChemicalBox.Lid.Shut);
            c.Restore();
            PaintNeighbourDrawer(c, below);
            FilePlate(c, below);
        }
        // The returned rectangle is where the front lies after the pull, and the faceplate is
        // painted on it, so the lock travels with the drawer. The dial overlays are placed from
        // Front47 itself and so rely on pull 0 leaving the front where it is.
        var moved = CupboardDrawer.Paint(c, front, pull, Hex(0x2F6B4A));
        faceplate(c, moved);
    }

    private static void PaintNeighbourDrawer(SKCanvas c, SKRect n)
    {
        using (var f = Vertical(n.Top, n.Bottom, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRoundRect(n, 12, 12, f);
        using (var o = Stroke(RoomColours.OakLine, 4)) c.DrawRoundRect(n, 12, 12, o);
    }

    /// <summary>
    /// Centre of dial n, counted from 1 to 3, at about 23, 50 and 77 percent of the width and half
    /// the height. On Front47 that is x 300, 540 and 780 at y 780, so dials of radius 100 have 40
    /// between them.
    /// </summary>
    private static SKPoint DrawerDial(SKRect front, int n) => new(front.Left + front.Width * (0.2333f + (n - 1) * 0.2667f), front.Top + front.Height * 0.5f);
    /// <summary>
    /// In view units and not scaled with the front, so a neighbouring drawer has to be painted at
    /// the main one's size for its dials to fit alike.
    /// </summary>
    private const float DrawerDialRadius = 100;

    /// <summary>
    /// Matches MatchNames index for index. The loop over the faces runs to the length of
    /// MatchNames, so a name with no entry here would index past the end when painted. null stands
    /// for the blank face.
    /// </summary>
    private static readonly LabPictograms.Kind?[] MatchFaces = { null, LabPictograms.Kind.Circle, LabPictograms.Kind.Triangle, LabPictograms.Kind.Square, LabPictograms.Kind.Star };
    private static readonly string[] MatchNames = { "Blank", "Circle", "Triangle", "Square", "Star" };

    /// <summary>
    /// Serves as the faceplate argument of PaintLockDrawer. The dials get null for their face, and
    /// the overlays supply the symbols.
    /// </summary>
    private static void MatchPlate(SKCanvas c, SKRect front)
    {
        CupboardDrawer.PaintPlate(c, new SKRect(front.Left + 60, front.Top + 60, front.Right - 60, front.Bottom - 60));
        for (int n = 1; n <= 3; n++) CupboardDials.PaintDial(c, DrawerDial(front, n), DrawerDialRadius, null);
    }

    private static void MatchFace(SKCanvas c, SKRect f, int face)
    {
        // Face 0 is null and ends here, so a blank dial gets no symbol.
        if (MatchFaces[face] is not { } kind) return;
        int saved = c.Save();
        c.Translate(f.Left, f.Top);
        // From here on 100 units span the width of the face: a face 140 wide gives a scale of 1.4,
        // applied to the height as well.
        c.Scale(f.Width / 100);
        LabPictograms.Symbol(c, kind, Hex(0x2B2F34), 10);
        c.RestoreToCount(saved);
    }

    private static void FilePlate(SKCanvas c, SKRect front)
    {
        CupboardDrawer.PaintPlate(c, new SKRect(front.Left + 60, front.Top + 40, front.Right - 60, front.Bottom - 40));
        for (int n = 1; n <= 3; n++)
        {
            var p = DrawerDial(front, n);
            // The dials sit 30 below DrawerDial with radius 90, clear of the badges above them.
            // The overlays and the tap areas repeat the 30 and the 0.9, so all three places must
            // change together.
            CupboardDials.PaintDial(c, new SKPoint(p.X, p.Y + 30), DrawerDialRadius * 0.9f, (cc, f) => CupboardDials.Digit(cc, f, 0));
            CupboardDials.Badge(c, new SKPoint(p.X + 112, front.Top + 86), 30, n, Hex(0x9C7A1E));
        }
    }

    /// <summary>
    /// The position in this array is the face number handed to KitchenCupboard.PaintDialFace, so
    /// the order has to agree with the faces there.
    /// </summary>
    private static readonly string[] Kitchen = { "Cup", "Sugar", "Drop", "Flame", "Powder" };
    /// <summary>
    /// CupboardPictures casts the position in this array to ChemicalBox.Reading, so the order must
    /// follow the values of that type.
    /// </summary>
    private static readonly string[] Readings = { "Neutral", "Acid", "Alkali" };

    private static IEnumerable<ViewPicture> CupboardPictures()
    {
        yield return Base("Stage1_4_1_1", "4_1", c => PaintOverview41(c, true));
        yield return Over("Stage1_4_1_1_Image_NoItems", "4_1", ItemPlace(Cupboard41, KitchenCupboard.LadlePart), c => PaintOverview41(c, false));
        yield return Base("Stage1_4_2_1", "4_2", PaintPoster42);

        yield return Base("Stage1_4_3_1", "4_3", c => PaintCupboardView(c, Cupboard43, false, true, true));
        // NoSugar still paints the ladle, and NoLadle still paints the sugar. Both can lie on the
        // base at once because their places do not overlap; if they did, the upper one would bring
        // the other item back.
        yield return Over("Stage1_4_3_1_Image_NoSugar", "4_3", ItemPlace(Cupboard43, KitchenCupboard.SugarPart), c => PaintCupboardView(c, Cupboard43, false, false, true));
        yield return Over("Stage1_4_3_1_Image_NoLadle", "4_3", ItemPlace(Cupboard43, KitchenCupboard.LadlePart), c => PaintCupboardView(c, Cupboard43, false, true, false));

        yield return Base("Stage1_4_4_1", "4_4", c => PaintCupboardView(c, Cupboard44, false, true, true));
        yield return Base("Stage1_4_4_2", "4_4", c => PaintCupboardView(c, Cupboard44, true, true, true));
        yield return Over("Stage1_4_4_2_Image_NoSugar", "4_4", ItemPlace(Cupboard44, KitchenCupboard.SugarPart), c => PaintCupboardView(c, Cupboard44, true, false, true));
        yield return Over("Stage1_4_4_2_Image_NoLadle", "4_4", ItemPlace(Cupboard44, KitchenCupboard.LadlePart), c => PaintCupboardView(c, Cupboard44, true, true, false));
        for (int n = 1; n <= 4; n++)
            for (int f = 0; f < Kitchen.Length; f++)
            {
                // Copies for the lambda. A painter run after the loops would otherwise see n = 5
                // and f = 5, both past their ranges.
                int dial = n, face = f;
                yield return Over($"Stage1_4_4_1_Image_KitchenwareShelf{n}_{Kitchen[f]}", "4_4", KitchenCupboard.DialArea(Cupboard44, n), c => KitchenCupboard.PaintDialFace(c, Cupboard44, dial, face));
            }

        yield return Base("Stage1_4_5_1", "4_5", c => PaintCupboardView(c, Cupboard45, true, true, true));
        yield return Over("Stage1_4_5_1_Image_NoSugar", "4_5", ItemPlace(Cupboard45, KitchenCupboard.SugarPart), c => PaintCupboardView(c, Cupboard45, true, false, true));
        yield return Over("Stage1_4_5_1_Image_NoLadle", "4_5", ItemPlace(Cupboard45, KitchenCupboard.LadlePart), c => PaintCupboardView(c, Cupboard45, true, true, false));

        // The chemical box; open, its jar is the pick-up picture Stage1_4_6_3_ItemGet_SHC standing in the well.
        yield return Base("Stage1_4_6_1", "4_6", c => PaintBox46(c, ChemicalBox.Lid.Shut));
        yield return Base("Stage1_4_6_2", "4_6", c => PaintBox46(c, ChemicalBox.Lid.Ajar));
        yield return Base("Stage1_4_6_3", "4_6", c => PaintBox46(c, ChemicalBox.Lid.Open));
        for (int n = 1; n <= 3; n++)
            for (int k = 0; k < Readings.Length; k++)
            {
                int dial = n; var reading = (ChemicalBox.Reading)k;
                yield return Over($"Stage1_4_6_1_Image_ChemicalBox{n}_{Readings[k]}", "4_6", ChemicalBox.DialArea(Box46, n), c => ChemicalBox.PaintDialFace(c, Box46, dial, reading));
            }

        // The match drawer; open, the box of matches (pick-up Stage1_4_7_3_ItemGet_Match) lies on its felt.
        float[] pulls = { 0, 70, 300 };
        // State st + 1 gets pulls[st]: Stage1_4_7_1 is shut at 0, Stage1_4_7_2 is out by 70 and
        // Stage1_4_7_3 by 300.
        for (int st = 0; st < 3; st++)
        {
            float pull = pulls[st];
            yield return Base($"Stage1_4_7_{st + 1}", "4_7", c => PaintLockDrawer(c, Front47, pull, MatchPlate, fileDrawer: false));
        }
        for (int n = 1; n <= 3; n++)
            for (int f = 0; f < MatchNames.Length; f++)
            {
                // p is declared inside the loop body, so the lambda gets a fresh one per round;
                // the loop variable f does need its copy.
                var p = DrawerDial(Front47, n); int face = f;
                yield return Over($"Stage1_4_7_1_Image_MatchDrawer{n}_{MatchNames[f]}", "4_7", CupboardDials.FaceArea(p, DrawerDialRadius), c => CupboardDials.PaintFace(c, p, DrawerDialRadius, (cc, r) => MatchFace(cc, r, face)));
            }

        // The file drawer; open, the metal file (pick-up Stage1_4_8_3_ItemGet_File) lies on its felt.
        for (int st = 0; st < 3; st++)
        {
            float pull = pulls[st];
            yield return Base($"Stage1_4_8_{st + 1}", "4_8", c => PaintLockDrawer(c, Front47, pull, FilePlate, fileDrawer: true));
        }
        for (int n = 1; n <= 3; n++)
            for (int d = 0; d <= 9; d++)
            {
                // SKPoint is a struct, so this moves the local centre from y 780 to 810, the shift
                // FilePlate makes. It has to come before the overlay's area is worked out from p.
                var p = DrawerDial(Front47, n); p.Y += 30; int digit = d;
                yield return Over($"Stage1_4_8_1_Image_FileDrawer{n}_{d}", "4_8", CupboardDials.FaceArea(p, DrawerDialRadius * 0.9f), c => CupboardDials.PaintFace(c, p, DrawerDialRadius * 0.9f, (cc, r) => CupboardDials.Digit(cc, r, digit)));
            }
    }

    /// <summary>
    /// A square with a tenth of the radius to spare: radius 100 gives 220 across, which leaves 20
    /// between dials 240 apart, and radius 90 gives 198.
    /// </summary>
    private static SKRect DialTap(SKPoint p, float radius) => new(p.X - radius * 1.1f, p.Y - radius * 1.1f, p.X + radius * 1.1f, p.Y + radius * 1.1f);

    private static IEnumerable<TargetArea> CupboardTargets()
    {
        yield return Tap("Stage1_4_1_1_Move_4_2", "4_1", Poster41);
        // Fixed view coordinates that lie within Cupboard41 but do not follow it when it is moved;
        // the area for 4_9 is fixed in the same way.
        yield return Tap("Stage1_4_1_1_Move_4_3", "4_1", new SKRect(140, 380, 530, 1425));
        yield return Tap("Stage1_4_1_1_Move_4_9", "4_1", new SKRect(560, 700, 940, 1425));
        yield return Tap("Stage1_4_2_1_Message_CafePoster", "4_2", Poster42);
        // Given in the cupboard's design units and mapped by Area, so this one does follow
        // Cupboard43.
        yield return Tap("Stage1_4_3_1_Move_4_4", "4_3", KitchenCupboard.Area(Cupboard43, new SKRect(30, 40, 470, 1010)));
        yield return Tap("Stage1_4_3_1_Move_4_7", "4_3", KitchenCupboard.Area(Cupboard43, KitchenCupboard.MatchDrawerPart));
        yield return Tap("Stage1_4_3_1_Move_4_8", "4_3", KitchenCupboard.Area(Cupboard43, KitchenCupboard.FileDrawerPart));
        for (int n = 1; n <= 4; n++) yield return Tap($"Stage1_4_4_1_Input_KitchenwareShelf{n}", "4_4", KitchenCupboard.DialTapArea(Cupboard44, n));
        yield return Tap("Stage1_4_4_2_Move_4_5", "4_4", KitchenCupboard.Area(Cupboard44, KitchenCupboard.GlassPart));
        yield return Tap("Stage1_4_4_1_Move_4_6", "4_4", KitchenCupboard.Area(Cupboard44, KitchenCupboard.BoxPart));
        var sugar = KitchenCupboard.Area(Cupboard45, KitchenCupboard.SugarPart);
        // Sugar and ladle are held between x 140 and 940 in this enlarged view; an edge already
        // inside those limits stays as it is.
        sugar.Left = Math.Max(sugar.Left, 140);
        yield return Tap("Stage1_4_5_1_ItemGet_Sugar", "4_5", sugar);
        var ladle = KitchenCupboard.Area(Cupboard45, KitchenCupboard.LadlePart);
        ladle.Right = Math.Min(ladle.Right, 940);
        yield return Tap("Stage1_4_5_1_ItemGet_Ladle", "4_5", ladle);
        for (int n = 1; n <= 3; n++) yield return Tap($"Stage1_4_6_1_Input_ChemicalBox{n}", "4_6", ChemicalBox.DialTapArea(Box46, n));
        yield return Tap("Stage1_4_6_3_ItemGet_SHC", "4_6", ChemicalBox.Area(Box46, new SKRect(60, 60, 260, 236)));
        for (int n = 1; n <= 3; n++) yield return Tap($"Stage1_4_7_1_Input_MatchDrawer{n}", "4_7", DialTap(DrawerDial(Front47, n), DrawerDialRadius));
        // Serves both drawers, since they share Front47 and the widest pull of 300. It runs from
        // 30 to 300 below the front's top, y 590 to 860, so a different pull calls for a different
        // tray.
        var tray = new SKRect(Front47.Left + 60, Front47.Top + 30, Front47.Right - 60, Front47.Top + 300);
        yield return Tap("Stage1_4_7_3_ItemGet_Match", "4_7", tray);
        for (int n = 1; n <= 3; n++) { var p = DrawerDial(Front47, n); p.Y += 30; yield return Tap($"Stage1_4_8_1_Input_FileDrawer{n}", "4_8", DialTap(p, DrawerDialRadius * 0.9f)); }
        yield return Tap("Stage1_4_8_3_ItemGet_File", "4_8", tray);
    }
}
