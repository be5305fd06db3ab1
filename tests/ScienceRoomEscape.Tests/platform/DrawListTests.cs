/*
 * Checks which pictures DrawList gathers from a small scene. Collect yields what is visible on the
 * canvas, from room and UI alike, while AddShown walks one subtree and also yields fully
 * transparent pictures, so they can be prepared before they fade in.
 */
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.Platform.Drawing;

namespace ScienceRoomEscape.Tests.Platform;

public class DrawListTests
{
    [Fact]
    public void Only_the_view_on_the_canvas_is_drawn_and_prepared()
    {
        // A panel of views side by side, moved so that view 2 is on the canvas.
        var w = new TestWorld(s =>
        {
            var panel = s.Room.Add("Panel");
            for (int i = 0; i < 6; i++)
            {
                var v = panel.Add("view" + i);
                v.LocalPosition = new Vec3(i * 1080, 0);
                v.Size = new Vec2(1080, 1920);
                v.Image = new ImagePart("v" + i);
                var thing = v.Add("thing" + i);
                thing.Size = new Vec2(100, 100);
                thing.Image = new ImagePart("t" + i) { Alpha = 0 };   // about to fade in
            }
            // View 2 sits at 2 * 1080 inside the panel, so this shift brings it to 0 and its
            // neighbours to -1080 and 1080.
            panel.LocalPosition = new Vec3(-2 * 1080, 0);
            var edge = s.Ui.Add("edge");                              // half on the canvas
            edge.LocalPosition = new Vec3(560, 0);
            edge.Size = new Vec2(100, 100);
            edge.Image = new ImagePart("edge");
        });
        var list = new DrawList();
        list.Collect(w.Runtime);
        Assert.Equal(new[] { "v2", "edge" }, list.Items.Select(i => i.Object.Image!.PictureId));

        list.Items.Clear();
        list.AddShown(w.Scene.Room);
        // t2 has Alpha 0, so Collect left it out above; edge is missing here because it hangs
        // under Ui, not Room.
        Assert.Equal(new[] { "v2", "t2" }, list.Items.Select(i => i.Object.Image!.PictureId));
    }
}
