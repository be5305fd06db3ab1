using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Content.Sound;

/// <summary>
/// Every sound of the game, synthesised on first use and cached. Safe to call from any thread
/// (the game may warm the bank on a background thread while the title screen shows).
/// </summary>
public static class SoundBank
{
    static readonly (string Name, Func<ulong, Tape> Recipe)[] Recipes =
    [
        ("TitleUISound", UiSounds.TitleUi),
        ("TitleCancelSound", UiSounds.TitleCancel),
        ("GameUISound", UiSounds.GameUi),
        ("MoveSound", UiSounds.Move),
        ("ItemGetSound", ChimeSounds.ItemGet),
        ("JoinSound", ChimeSounds.Join),
        ("BatteryChargeSound", ElectricSounds.BatteryCharge),
        ("BatteryDrawerSound", WoodSounds.BatteryDrawer),
        ("BatterySetSound", LatchSounds.BatterySet),
        ("BlackboardMoveSound", WoodSounds.BlackboardMove),
        ("BurnerSound", AirAndFireSounds.Burner),
        ("CarmeFeedSound", CreatureSounds.CarmeFeed),
        ("CatSound", CreatureSounds.Cat),
        ("CheckPHSound", WaterSounds.CheckPh),
        ("ChemicalBoxSound", LatchSounds.ChemicalBox),
        ("CurtainOpenSound", CurtainSounds.CurtainOpen),
        ("CurtainSwitchSound", CurtainSounds.CurtainSwitch),
        ("ElectricFlowSound", ElectricSounds.ElectricFlow),
        ("ElectricShortSound", ElectricSounds.ElectricShort),
        ("EyepieceBoxSound", LatchSounds.EyepieceBox),
        ("FishAppearSound", ChimeSounds.FishAppear),
        ("FishCountCorrectSound", ChimeSounds.FishCountCorrect),
        ("FishTankSound", WaterSounds.FishTank),
        ("InflateSound", AirAndFireSounds.Inflate),
        ("IronLockerOpenSound", MetalSounds.IronLockerOpen),
        ("IronOxideBallDrawerSound", MetalSounds.IronOxideBallDrawer),
        ("IronSquareDrawerOpenSound", MetalSounds.IronSquareDrawerOpen),
        ("IronSquareShutterSound", MetalSounds.IronSquareShutter),
        ("KeyBoxOpenSound", LatchSounds.KeyBoxOpen),
        ("KeyStorageSound", LatchSounds.KeyStorage),
        ("KeyUseSound", LatchSounds.KeyUse),
        ("KitchenwareShelfSound", GlassSounds.KitchenwareShelf),
        ("LitmusPaperDrawerSound", WoodSounds.LitmusPaperDrawer),
        ("MatchLitSound", AirAndFireSounds.MatchLit),
        ("MicroScopeLookSound", LatchSounds.MicroscopeLook),
        ("MirrorReflectSound", ChimeSounds.MirrorReflect),
        ("MirrorSetSound", GlassSounds.MirrorSet),
        ("MirrorWashSound", WaterSounds.MirrorWash),
        ("MotorCarDriveSound", ElectricSounds.MotorCarDrive),
        ("MoveSolarPanelSound", ElectricSounds.MoveSolarPanel),
        ("MixSound", GlassSounds.Mix),
        ("PasswordLockSound", UiSounds.PasswordLock),
        ("PCScreenLockSound", UiSounds.PcScreenLock),
        ("PolishIronBallSound", MetalSounds.PolishIronBall),
        ("PreparationDoorOpenSound", WoodSounds.PreparationDoorOpen),
        ("SHCSound", WaterSounds.Fizz),
        ("ShutterOpenSound", MetalSounds.ShutterOpen),
        ("SimmerSound", WaterSounds.Simmer),
        ("SolarPanelChargeSound", ChimeSounds.SolarPanelCharge),
        ("SolarPanelControlPanelSound", LatchSounds.SolarPanelControlPanel),
        ("WaterTapSound", WaterSounds.WaterTap),
        ("WindowKeySound", LatchSounds.WindowKey),
        ("WindowOpenSound", WoodSounds.WindowOpen),
        ("WindSound", AirAndFireSounds.Wind),
        ("WoodDrawerSound", WoodSounds.WoodDrawer),
        ("WoodLockerOpenSound", WoodSounds.WoodLockerOpen),
    ];

    static readonly Dictionary<string, int> IndexByName =
        Recipes.Select((r, i) => (r.Name, i)).ToDictionary(p => p.Name, p => p.i, StringComparer.Ordinal);

    static readonly Lazy<PcmClip>[] Effects =
        Recipes.Select(r => new Lazy<PcmClip>(() => Synthesize(r.Name, r.Recipe), LazyThreadSafetyMode.ExecutionAndPublication)).ToArray();

    static readonly Lazy<PcmClip> Track = new(MusicTrack.Render, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The names of all effects, in the game's canonical order.</summary>
    public static IReadOnlyList<string> EffectNames { get; } = Array.AsReadOnly(Recipes.Select(r => r.Name).ToArray());

    /// <summary>The effect called <paramref name="name"/> (exact, case-sensitive), or null if there is none.</summary>
    public static PcmClip? Effect(string name) =>
        IndexByName.TryGetValue(name, out int i) ? Effects[i].Value : null;

    /// <summary>The looping background track.</summary>
    public static PcmClip Music() => Track.Value;

    /// <summary>
    /// Synthesises everything not yet cached, spread over the cores (each sound is independent,
    /// so the result is the same as synthesising one by one). Meant for a background thread at start-up.
    /// </summary>
    public static void WarmUp()
    {
        var music = Task.Run(() => Track.Value);
        Parallel.ForEach(Effects, e => _ = e.Value);
        music.Wait();
    }

    /// <summary>Synthesises an effect afresh, bypassing the cache (for measuring and checking).</summary>
    internal static PcmClip? SynthesizeUncached(string name) =>
        IndexByName.TryGetValue(name, out int i) ? Synthesize(name, Recipes[i].Recipe) : null;

    static PcmClip Synthesize(string name, Func<ulong, Tape> recipe) => Master.Finish(name, recipe(Seed(name)));

    /// <summary>FNV-1a of the name: each effect has its own fixed random sequence.</summary>
    static ulong Seed(string name)
    {
        ulong h = 14695981039346656037UL;
        foreach (char c in name) { h ^= c; h *= 1099511628211UL; }
        return h;
    }
}
