using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Views;

// Wall 6: the classroom's back wall. The windows of wall 5 are to the left, so the light comes from the left here
// as everywhere; the preparation-room door, its key box, the notice board and the safety corner.
public sealed partial class Place6To8Views
{
    private const float Wall6Floor = 1490;
    private static readonly SKRect NoticeBoardAt = new(130, 250, 530, 550);
    private static readonly SKRect KeyBoxAt = new(420, 760, 546, 928);
    private static readonly SKRect SafetyAt = new(140, 1020, 420, 1480);
    private static readonly SKRect DoorAt = new(580, 635, 960, 1490);
    // 6_5: the door at four times its 6_1 design scale, keyhole in the middle of the view.
    private static readonly SKRect DoorNear = new(-740, -1204, 860, 2396);
    // 6_6: the whole door from close by.
    private static readonly SKRect DoorClose = new(90, -60, 990, 1965);
    private static readonly SKRect KeyBoxNear = new(190, 400, 890, 1333);

    private static IEnumerable<ViewPicture> Wall6Pictures()
    {
        yield return Full("Stage1_6_1_1", "6_1", Paint6_1);
        yield return Full("Stage1_6_2_1", "6_2", c =>
        {
            PaintBackWall(c, 1700, 540);
            NoticeBoard.PaintNoticeBoard(c, new SKRect(60, 420, 1020, 1140));
        });
        yield return Full("Stage1_6_3_1", "6_3", c =>
        {
            PaintBackWall(c, 1500, 540);
            SafetyCorner.PaintSafetyCorner(c, new SKRect(140, 260, 940, 1500));
        });
        yield return Full("Stage1_6_4_1", "6_4", c => Paint6_4(c, open: false));
        // Open: the preparation-room key hangs on the hook at KeyBox.KeyPlaceOf (its own pick-up picture).
        yield return Full("Stage1_6_4_2", "6_4", c => Paint6_4(c, open: true));
        yield return Full("Stage1_6_5_1", "6_5", c =>
        {
            PaintBackWall(c, 2000, 300);
            PrepRoomDoor.PaintDoor(c, DoorNear);
        });
        yield return Full("Stage1_6_6_1", "6_6", c => Paint6_6(c, open: false));
        yield return Full("Stage1_6_6_2", "6_6", c => Paint6_6(c, open: true));
    }

    private static IEnumerable<TargetArea> Wall6Targets()
    {
        yield return Target("Stage1_6_1_1_Move_6_2", "6_1", Grow(NoticeBoardAt, 10));
        yield return Target("Stage1_6_1_1_Move_6_3", "6_1", new SKRect(145, 1040, 420, 1480));
        yield return Target("Stage1_6_1_1_Move_6_4", "6_1", Grow(KeyBoxAt, 14));
        var door = new SKRect(DoorAt.Left, DoorAt.Top, 940, 1420);
        yield return Target("Stage1_6_1_1_Move_6_5", "6_1", door);
        yield return Target("Stage1_6_1_1_Move_7_1", "6_1", door);
        for (int i = 0; i < 4; i++)
            yield return Target($"Stage1_6_4_1_Input_KeyBox{i + 1}", "6_4", Grow(KeyBox.DialOf(KeyBoxNear, i), 14, 40));
        yield return Target("Stage1_6_4_2_ItemGet_PreparationRoomKey", "6_4", Grow(KeyBox.KeyPlaceOf(KeyBoxNear), 20));
        yield return Target("Stage1_6_5_1_ItemUse_PreparationRoomKey", "6_5", Grow(PrepRoomDoor.KeyholeOf(DoorNear), 70, 30));
    }

    /// <summary>The back wall and the floor below floorY; wall 5's windows are off to the left, so the wall is
    /// brightest there and a sunbeam falls across from the left.</summary>
    private static void PaintBackWall(SKCanvas c, float floorY, float vanishX, bool sunbeam = false)
    {
        FloorBoards.PaintWall(c, new SKRect(0, 0, ViewArt.Width, floorY));
        if (floorY < ViewArt.Height) FloorBoards.PaintFloor(c, new SKRect(0, floorY, ViewArt.Width, ViewArt.Height), vanishX);
        if (sunbeam) Windows.PaintSunbeam(c, new SKPoint(0, floorY * 0.25f), new SKPoint(0, floorY * 0.55f), 24, 1300, 46);
    }

    private static void Paint6_1(SKCanvas c)
    {
        PaintBackWall(c, Wall6Floor, 600, sunbeam: true);
        // The window wall turning away at the left edge, a strip of its sunlit frame showing.
        using (var side = Vertical(0, Wall6Floor, RoomColours.SideWallTop, RoomColours.SideWallBottom))
        {
            using var p = new SKPath();
            p.MoveTo(0, 0); p.LineTo(70, 60); p.LineTo(70, Wall6Floor - 20); p.LineTo(0, Wall6Floor + 30); p.Close();
            c.DrawPath(p, side);
        }
        Windows.PaintWindowInQuad(c, new SKPoint(4, 160), new SKPoint(54, 200), new SKPoint(54, 760), new SKPoint(4, 780), 1, 4);
        using (var corner = Stroke(Hex(0xCDB085), 2)) c.DrawLine(70, 60, 70, Wall6Floor - 20, corner);
        // A picture rail along the top.
        using (var rail = Vertical(90, 104, Hex(0xFBF6EA), Hex(0xD8C8A8))) c.DrawRect(new SKRect(70, 90, ViewArt.Width, 104), rail);
        Clock.PaintClock(c, new SKRect(700, 420, 840, 560), 3, 40);
        NoticeBoard.PaintNoticeBoard(c, NoticeBoardAt);
        SafetyCorner.PaintSafetyCorner(c, SafetyAt);
        PrepRoomDoor.PaintDoor(c, DoorAt);
        Shade.GroundShadow(c, DoorAt.Left, DoorAt.Right, Wall6Floor + 6, 40);
        // The key box: a little brighter than the wall around it, on a pale backing plate so it reads from afar.
        var backing = Grow(KeyBoxAt, 10);
        using (var glow = Fill(new SKColor(255, 252, 240, 150))) c.DrawRoundRect(backing, 12, 12, glow);
        KeyBox.PaintKeyBox(c, KeyBoxAt, open: false);
        // A coat hook rail by the door.
        using (var hooks = Vertical(640, 660, RoomColours.OakLight, RoomColours.OakDark)) c.DrawRoundRect(new SKRect(200, 640, 400, 660), 4, 4, hooks);
        using (var hook = LockParts.RoundStroke(RoomColours.SteelDark, 6))
            foreach (var x in new[] { 240f, 300f, 360f })
            {
                c.DrawLine(x, 656, x, 676, hook);
                c.DrawArc(new SKRect(x - 10, 664, x + 4, 682), 0, 180, false, hook);
            }
    }

    private static void Paint6_4(SKCanvas c, bool open)
    {
        PaintBackWall(c, 1750, 540);
        // The door's edge at the right: the box hangs beside it.
        PrepRoomDoor.PaintDoor(c, new SKRect(960, -200, 1960, 2050));
        KeyBox.PaintKeyBox(c, KeyBoxNear, open);
    }

    private static void Paint6_6(SKCanvas c, bool open)
    {
        PaintBackWall(c, 1880, 540);
        PrepRoomDoor.PaintDoor(c, DoorClose, open, open ? PaintPrepRoomGlimpse : null);
    }

    // What the open door shows: the preparation room's entry view, shrunk into the doorway and dimmed.
    private static void PaintPrepRoomGlimpse(SKCanvas c, SKRect opening)
    {
        // Seen from the threshold the room is a few steps off: its entry view, smaller, standing on the floor beyond.
        FloorBoards.PaintWall(c, opening, PrepDim);
        c.Save();
        float s = opening.Width / ViewArt.Width * 1.15f;
        c.Translate(opening.MidX - ViewArt.Width * s / 2, opening.Bottom - ViewArt.Height * s);
        c.Scale(s);
        Paint7_1(c, curtainOpen: false, glimpse: true);
        c.Restore();
        using var dim = Fill(new SKColor(20, 26, 30, 110));
        c.DrawRect(opening, dim);
    }
}
