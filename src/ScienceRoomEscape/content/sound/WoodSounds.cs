using static ScienceRoomEscape.Content.Sound.Env;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>Wooden drawers, doors, panels and sliding frames.</summary>
internal static class WoodSounds
{
    /// <summary>A drawer running on wooden rails: rubbing noise plus stick-slip ringing the drawer box.</summary>
    internal static void Slide(Tape t, double at, double length, double boxHz, double amp, double roughness = 1)
    {
        var level = Line(0, 0, length * 0.2, 1, length * 0.8, 0.8, length, 0);
        t.Creak(at, length, Const(170 * roughness), level, Modes.Wood(boxHz, 1.2), amp, jitter: 0.9);
        t.Noise(at, length, Line(0, 0, length * 0.2, amp * 0.5, length * 0.8, amp * 0.4, length, 0), Band.Pass,
            Const(boxHz * 4), q: 0.9, grain: 0.6, grainHz: 30);
    }

    /// <summary>A wooden drawer pulled open until it stops.</summary>
    public static Tape WoodDrawer(ulong seed)
    {
        var t = new Tape(0.95, seed);
        t.Strike(0.005, 0.35, Modes.Wood(260), 1.5, 3000);
        Slide(t, 0.03, 0.55, 190, 0.6);
        t.Strike(0.6, 0.9, Modes.Wood(150, 1.3), 3, 2500);
        t.Strike(0.625, 0.25, Modes.Wood(420), 1, 4000);
        return t;
    }

    /// <summary>A small, light drawer: quicker and higher than the big one.</summary>
    public static Tape LitmusPaperDrawer(ulong seed)
    {
        var t = new Tape(0.6, seed);
        Slide(t, 0.005, 0.3, 330, 0.55, 1.3);
        t.Strike(0.32, 0.75, Modes.Wood(300), 2, 3500);
        return t;
    }

    /// <summary>Turning the dial of a drawer lock notch by notch, then pulling the drawer.</summary>
    public static Tape BatteryDrawer(ulong seed)
    {
        var t = new Tape(1.1, seed);
        for (int i = 0; i < 4; i++) t.Strike(0.005 + i * 0.11, 0.6, Modes.Plastic(2400 + 150 * i, 0.8), 0.4, 6000);
        t.Strike(0.005 + 4 * 0.11, 0.7, Modes.Wood(480), 1, 4000);
        Slide(t, 0.52, 0.32, 230, 0.55);
        t.Strike(0.86, 0.8, Modes.Wood(170), 3, 2500);
        return t;
    }

    /// <summary>A wooden cupboard door: latch knock, a soft hinge creak and the air it moves.</summary>
    public static Tape WoodLockerOpen(ulong seed)
    {
        var t = new Tape(1.15, seed);
        t.Strike(0.005, 0.7, Modes.Wood(350), 1.5, 3500);
        t.Strike(0.012, 0.25, Modes.Metal(2100, 0.1), 0.4, 7000);
        var hinge = Modes.Of(560, 0.05, 1, 1180, 0.04, 0.6, 1900, 0.03, 0.35);
        t.Creak(0.1, 0.85, Line(0, 35, 0.3, 85, 0.85, 55), Line(0, 0, 0.2, 1, 0.6, 0.7, 0.85, 0), hinge, 0.4, jitter: 0.15);
        t.Noise(0.1, 0.9, Line(0, 0, 0.4, 0.2, 0.9, 0), Band.Low, Const(350));
        return t;
    }

    /// <summary>The preparation room door: the lock turns, the bolt draws, the door creaks open.</summary>
    public static Tape PreparationDoorOpen(ulong seed)
    {
        var t = new Tape(2.3, seed);
        t.Strike(0.005, 0.35, Modes.Metal(2000, 0.15), 0.5, 7000);
        t.Strike(0.14, 0.4, Modes.Metal(1700, 0.15), 0.5, 7000);
        t.Strike(0.3, 0.9, Modes.Metal(420, 0.35), 2, 2500);
        t.Strike(0.3, 0.8, Modes.Wood(120, 1.5), 3, 2000);
        var hinge = Modes.Of(380, 0.06, 1, 820, 0.05, 0.7, 1350, 0.04, 0.4, 2100, 0.03, 0.2);
        t.Creak(0.5, 1.5, Line(0, 25, 0.4, 70, 1.0, 60, 1.5, 40), Line(0, 0, 0.3, 1, 1.1, 0.8, 1.5, 0), hinge, 0.55, jitter: 0.12);
        t.Noise(0.5, 1.6, Line(0, 0, 0.7, 0.25, 1.6, 0), Band.Low, Const(300));
        return t;
    }

    /// <summary>A heavy chalkboard panel sliding on its track: low rumbling friction between two thuds.</summary>
    public static Tape BlackboardMove(ulong seed)
    {
        var t = new Tape(1.9, seed);
        t.Strike(0.005, 0.5, Modes.Wood(110, 1.5), 4, 1500);
        var level = Line(0, 0, 0.25, 1, 1.1, 0.9, 1.3, 0);
        t.Creak(0.05, 1.3, Line(0, 70, 0.6, 95, 1.3, 80), level, Modes.Wood(95, 2.2), 0.55, jitter: 1.0);
        t.Noise(0.05, 1.3, Line(0, 0, 0.25, 0.45, 1.1, 0.4, 1.3, 0), Band.Low, Const(260), q: 1.0, grain: 0.6, grainHz: 16);
        t.Noise(0.05, 1.3, Line(0, 0, 0.25, 0.1, 1.1, 0.1, 1.3, 0), Band.Pass, Const(1200), grain: 0.8, grainHz: 40);
        t.Strike(1.36, 1.0, Modes.Wood(85, 1.8), 5, 1200);
        return t;
    }

    /// <summary>A window sash rolling along its rail until it bumps open.</summary>
    public static Tape WindowOpen(ulong seed)
    {
        var t = new Tape(1.2, seed);
        var level = Line(0, 0, 0.15, 1, 0.65, 0.85, 0.8, 0);
        t.Creak(0.01, 0.8, Const(120), level, Modes.Metal(650, 0.15), 0.35, jitter: 0.7);
        t.Noise(0.01, 0.8, Line(0, 0, 0.15, 0.35, 0.65, 0.3, 0.8, 0), Band.Pass, Const(800), q: 1.2, grain: 0.5, grainHz: 25);
        t.Strike(0.82, 0.9, Modes.Wood(200, 1.2), 2.5, 3000);
        t.Strike(0.82, 0.3, Modes.Metal(900, 0.25), 1, 4000);
        return t;
    }
}
