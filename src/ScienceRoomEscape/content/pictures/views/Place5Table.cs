using SkiaSharp;
using ScienceRoomEscape.Content.Pictures.Room;
using static ScienceRoomEscape.Content.Pictures.Paint;

namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>5_22 the teacher's table after the wind, 5_23 the air chart, 5_24 the lab rules.</summary>
public sealed partial class Place5Views
{
    // Laid out as the overview shows the blown papers: a worksheet at the left, the chart, then the rules at the right.
    private static readonly SKRect D_Chart = new(470, 400, 800, 860), D_Rules = new(690, 990, 930, 1370);
    private static readonly SKRect D_ChartSheet = new(140, 220, 940, 1420);

    private void AddTable()
    {
        View("Stage1_5_22_1", "5_22", c =>
        {
            // The oak table top seen from above, lit from the window beyond its far edge.
            FlatWash.Fill(c, ViewArt.Full, RoomColours.OakLight, RoomColours.OakDark);
            using (var grain = Stroke(new SKColor(140, 95, 50, 45), 3))
                for (int i = 0; i < 14; i++) c.DrawLine(0, 80 + i * 130, 1080, 100 + i * 130 + (i % 3) * 12, grain);
            WindowWall.PaintLightPatch(c, new SKRect(-200, -300, 1280, 700), 120);
            // The book, pushed aside, and the worksheets the wind strewed.
            var book = new SKRect(140, 1000, 480, 1380);
            Shade.DropShadow(c, book, 10, 8, 18, 14, 100);
            using (var cover = Paint.Vertical(book.Top, book.Bottom, Hex(0x3D6E8F), Hex(0x2A4F68))) c.DrawRoundRect(book, 10, 10, cover);
            using (var spine = Fill(Hex(0x1D3A4E))) c.DrawRect(book.Left, book.Top, 30, book.Height, spine);
            TableSheets.PaintWorksheet(c, new SKRect(90, 300, 420, 700), -14);
            TableSheets.PaintWorksheet(c, new SKRect(380, 1150, 640, 1420), 24);
            TableSheets.PaintAirChart(c, D_Chart, 9);
            TableSheets.PaintLabRules(c, D_Rules, -6);
        });
        Target("Stage1_5_22_1_Move_5_23", "5_22", Grow(D_Chart, 10));
        Target("Stage1_5_22_1_Move_5_24", "5_22", Grow(D_Rules, 10));

        View("Stage1_5_23_1", "5_23", c =>
        {
            FlatWash.Fill(c, ViewArt.Full, RoomColours.OakLight, RoomColours.OakDark);
            TableSheets.PaintAirChart(c, D_ChartSheet);
        });
        View("Stage1_5_24_1", "5_24", c =>
        {
            FlatWash.Fill(c, ViewArt.Full, RoomColours.OakLight, RoomColours.OakDark);
            TableSheets.PaintLabRules(c, D_ChartSheet);
        });
    }
}
