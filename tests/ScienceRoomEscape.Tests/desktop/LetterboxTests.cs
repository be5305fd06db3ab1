/*
 * Checks how Letterbox fits the 1080 by 1920 canvas into a window and converts points between the
 * two. Canvas points have their origin in the centre with y upwards; window points start at the
 * top left with y downwards.
 */
using ScienceRoomEscape.Desktop.Host;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Desktop;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0.5f, 0, 0, 540, 960)]      // exact portrait: no bars
    [InlineData(1280, 720, 0.375f, 437, 0, 405, 720)]  // landscape: bars left and right
    [InlineData(1080, 3000, 1f, 0, 540, 1080, 1920)]   // tall: bars above and below
    [InlineData(1920, 1080, 0.5625f, 656, 0, 608, 1080)]
    public void The_canvas_fills_the_window_as_far_as_it_fits_and_is_centred(int w, int h, float scale, int left, int top, int width, int height)
    {
        // The smaller ratio sets the scale: 1280 by 720 gives min(1.185, 0.375), so the width is
        // 405 and the left bar is 437.5, cut to 437.
        var lb = new Letterbox(w, h);
        Assert.Equal(scale, lb.Scale, 4);
        Assert.Equal((left, top, width, height), (lb.Left, lb.Top, lb.Width, lb.Height));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(777, 1333)]
    public void Canvas_corners_land_on_the_canvas_area_corners_with_y_flipped(int w, int h)
    {
        var lb = new Letterbox(w, h);
        var topLeft = lb.ToWindow(new Vec2(-540, 960));
        var bottomRight = lb.ToWindow(new Vec2(540, -960));
        Assert.Equal(lb.Left, topLeft.X, 0.01f);
        Assert.Equal(lb.Top, topLeft.Y, 0.01f);
        // Uses the unrounded width: in a 777 by 1333 window Width may be rounded, but points are
        // not.
        Assert.Equal(lb.Left + 1080 * lb.Scale, bottomRight.X, 0.01f);
        Assert.Equal(lb.Top + 1920 * lb.Scale, bottomRight.Y, 0.01f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-300, -520)]
    [InlineData(400, 900)]
    public void Window_to_canvas_undoes_canvas_to_window(float x, float y)
    {
        var lb = new Letterbox(1280, 720);
        var px = lb.ToWindow(new Vec2(x, y));
        var back = lb.ToCanvas(px.X, px.Y);
        Assert.Equal(x, back.X, 0.01f);
        Assert.Equal(y, back.Y, 0.01f);
    }

    [Fact]
    public void A_rectangle_top_left_is_its_left_edge_and_its_upper_edge()
    {
        var lb = new Letterbox(540, 960);
        var p = lb.TopLeftOf(new Vec2(0, -420), new Vec2(560, 170)); // the start button
        // At scale 0.5 the centre lands at (270, 690); taking off half the scaled size, 140 and
        // 42.5, gives (130, 647.5).
        Assert.Equal(270 - 140, p.X, 0.01f);
        Assert.Equal(480 + 210 - 42.5f, p.Y, 0.01f);
    }
}
