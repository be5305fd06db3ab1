/*
 * Builds a fixed test screen in three steps, yielding rising values up to 1 after the backdrop,
 * the card and the finished texts. It makes its texts directly instead of through Localized, so
 * all four languages show at once and no language behaviour is needed.
 */
using ScienceRoomEscape.Content.Pictures;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Scenes;

/// <summary>A title-like scene that proves the drawing path: shapes, gradients and text in all four scripts.</summary>
public sealed class SmokeScene : ISceneBuilder
{
    public const string SceneName = "SmokeScene";
    public string Name => SceneName;

    public IEnumerable<float> Build(Scene scene)
    {
        SmokePictures.Register();
        var bg = scene.Room.Add("Backdrop");
        bg.Size = new Vec2(1080, 1920);
        bg.Image = new ImagePart(SmokePictures.Backdrop);
        yield return 0.3f;

        var flask = scene.Room.Add("Flask");
        flask.LocalPosition = new Vec3(-300, -520);
        flask.Size = new Vec2(300, 380);
        flask.Image = new ImagePart(SmokePictures.Flask);
        // Reads the size set above, so the tap box matches the picture; set the size first.
        flask.TapArea = TapArea.Box(flask.Size);

        var card = scene.Ui.Add("TitleCard");
        card.LocalPosition = new Vec3(0, 120);
        card.Size = new Vec2(900, 760);
        // With no picture id the part is a plain rounded fill, here 88% opaque.
        card.Image = new ImagePart(null, new Rgba(1, 1, 1, 0.88f)) { CornerRadius = 48 };
        yield return 0.6f;

        // Paired with langs by index; keep both arrays in the same order.
        string[] lines = { "Science Room Escape", "理科室からの脱出", "逃出理科教室", "과학실 탈출" };
        string[] langs = { "ENGLISH", "JAPANESE", "CHINESE_TRADITIONAL", "KOREAN" };
        for (int i = 0; i < 4; i++)
        {
            var t = card.Add("Title_" + langs[i]);
            // Gives 270, 100, -70, -240: boxes 150 high with 20 between them, ending at -315
            // inside the card's -380.
            t.LocalPosition = new Vec3(0, 270 - i * 170);
            t.Size = new Vec2(860, 150);
            t.Text = new TextPart(lines[i], i == 0 ? 76 : 84, Rgba.Hex(0x2E3A46), langs[i]) { Bold = true };
        }
        var button = scene.Ui.Add("StartButton");
        button.LocalPosition = new Vec3(0, -420);
        button.Size = new Vec2(560, 170);
        button.Image = new ImagePart(SmokePictures.Button);
        button.Button = new ButtonPart();
        var label = button.Add("StartLabel");
        label.Size = new Vec2(520, 130);
        label.LocalPosition = new Vec3(0, 6);
        label.Text = new TextPart("Tap · タップ · 點擊 · 탭", 44, Rgba.White, "JAPANESE") { Bold = true };
        yield return 1f;
    }
}
