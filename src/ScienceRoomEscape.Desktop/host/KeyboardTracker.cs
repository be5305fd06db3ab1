using Microsoft.Xna.Framework.Input;

namespace ScienceRoomEscape.Desktop.Host;

/// <summary>
/// Turns the keyboard's state each frame into key-down and key-up events named after MonoGame's
/// <see cref="Keys"/> ("Right", "Escape", "Space", "F11"). Allocates nothing per frame.
/// </summary>
public sealed class KeyboardTracker
{
    private const int Slots = 256;
    private static readonly string?[] names = BuildNames();
    private static readonly Dictionary<string, Keys> byName = BuildByName();

    private readonly bool[] down = new bool[Slots];
    private readonly bool[] now = new bool[Slots];
    private readonly bool[] pressed = new bool[Slots];
    private readonly Keys[] buffer = new Keys[Slots];

    /// <summary>The name the game uses for a key, or null for keys it does not name.</summary>
    public static string? NameOf(Keys key) => (uint)key < Slots ? names[(int)key] : null;

    public static bool TryParse(string name, out Keys key) => byName.TryGetValue(name, out key);

    public bool IsDown(Keys key) => (uint)key < Slots && down[(int)key];

    /// <summary>True in the frame in which the key went down.</summary>
    public bool WasPressed(Keys key) => (uint)key < Slots && pressed[(int)key];

    public void Update(KeyboardState state, Action<string> keyDown, Action<string> keyUp)
    {
        int n = Math.Min(state.GetPressedKeyCount(), Slots);
        state.GetPressedKeys(buffer);
        Update(buffer.AsSpan(0, n), keyDown, keyUp);
    }

    /// <summary>Compares the keys held now with the last frame's and reports each change.</summary>
    public void Update(ReadOnlySpan<Keys> held, Action<string> keyDown, Action<string> keyUp)
    {
        Array.Clear(now);
        Array.Clear(pressed);
        foreach (var k in held)
            if ((uint)k < Slots) now[(int)k] = true;
        for (int k = 1; k < Slots; k++)
        {
            if (now[k] == down[k]) continue;
            down[k] = now[k];
            pressed[k] = now[k];
            var name = names[k];
            if (name == null) continue;
            if (now[k]) keyDown(name); else keyUp(name);
        }
    }

    private static string?[] BuildNames()
    {
        var a = new string?[Slots];
        foreach (var k in Enum.GetValues<Keys>())
            if (k != Keys.None && (uint)k < Slots) a[(int)k] = k.ToString();
        return a;
    }

    private static Dictionary<string, Keys> BuildByName()
    {
        var d = new Dictionary<string, Keys>(StringComparer.Ordinal);
        foreach (var k in Enum.GetValues<Keys>()) if (k != Keys.None) d[k.ToString()] = k;
        return d;
    }
}
