/*
 * Plays the game's sound effects by name through a single shared audio source. Clips are not there
 * at the start: GameSounds synthesises them on a worker thread, and SoundClipLoader passes each
 * one to SetClip on the frame thread, which stores it in the field of the same name. PlaySound
 * looks the name up again and starts the clip as a one-shot, or runs one of two commands that stop
 * or fade everything. Since all effects share the source, its volume and Stop act on them
 * together, and a fade has to put the volume back when it ends.
 */
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Audio;

/// <summary>
/// The one player of sound effects: one audio source, one clip per sound name, all effects as
/// overlapping one-shots. Survives scene loads; the first player created wins.
/// </summary>
public sealed class PlaySE : Behaviour
{
    /// <summary>
    /// SoundClipLoader delivers clips to this instance, so a player that did not win the claim gets
    /// none from it.
    /// </summary>
    public static PlaySE? instance;
    public static PlaySE? Instance => instance;

    /// <summary>The 56 sound names, in the order of the clip fields.</summary>
    public static readonly string[] SoundNames = { "TitleUISound", "TitleCancelSound", "GameUISound", "MoveSound", "ItemGetSound", "JoinSound", "BatteryChargeSound", "BatteryDrawerSound", "BatterySetSound", "BlackboardMoveSound", "BurnerSound", "CarmeFeedSound", "CatSound", "CheckPHSound", "ChemicalBoxSound", "CurtainOpenSound", "CurtainSwitchSound", "ElectricFlowSound", "ElectricShortSound", "EyepieceBoxSound", "FishAppearSound", "FishCountCorrectSound", "FishTankSound", "InflateSound", "IronLockerOpenSound", "IronOxideBallDrawerSound", "IronSquareDrawerOpenSound", "IronSquareShutterSound", "KeyBoxOpenSound", "KeyStorageSound", "KeyUseSound", "KitchenwareShelfSound", "LitmusPaperDrawerSound", "MatchLitSound", "MicroScopeLookSound", "MirrorReflectSound", "MirrorSetSound", "MirrorWashSound", "MotorCarDriveSound", "MoveSolarPanelSound", "MixSound", "PasswordLockSound", "PCScreenLockSound", "PolishIronBallSound", "PreparationDoorOpenSound", "SHCSound", "ShutterOpenSound", "SimmerSound", "SolarPanelChargeSound", "SolarPanelControlPanelSound", "WaterTapSound", "WindowKeySound", "WindowOpenSound", "WindSound", "WoodDrawerSound", "WoodLockerOpenSound" };

    /// <summary>The volume the source starts at, and returns to after a fade-out.</summary>
    public const float RestingVolume = 0.5f;

    /// <summary>
    /// Null until OnCreate runs, and it stays null when the object has no AudioSourceHolder; the
    /// methods below then play nothing.
    /// </summary>
    private IAudioSource? audioSource;
    internal IAudioSource? Source => audioSource;

    /// <summary>
    /// Each clip field is null until SetClip fills it, and playing it before then is silent. A
    /// sound's name appears in four places that must agree: the SoundNames entry that gets it
    /// synthesised, this field, the case in PlaySound and the case in SetClip. The first three
    /// names in SoundNames are synthesised ahead of the music because the title screen needs them
    /// soonest, so moving entries there changes what is ready early.
    /// </summary>
    public IAudioClip? TitleUISound;
    public IAudioClip? TitleCancelSound;
    public IAudioClip? GameUISound;
    /// <summary>
    /// From here on the clips are synthesised after the music track, so they arrive noticeably
    /// later than the three above.
    /// </summary>
    public IAudioClip? MoveSound;
    public IAudioClip? ItemGetSound;
    public IAudioClip? JoinSound;
    public IAudioClip? BatteryChargeSound;
    public IAudioClip? BatteryDrawerSound;
    public IAudioClip? BatterySetSound;
    public IAudioClip? BlackboardMoveSound;
    public IAudioClip? BurnerSound;
    public IAudioClip? CarmeFeedSound;
    public IAudioClip? CatSound;
    public IAudioClip? CheckPHSound;
    public IAudioClip? ChemicalBoxSound;
    public IAudioClip? CurtainOpenSound;
    public IAudioClip? CurtainSwitchSound;
    public IAudioClip? ElectricFlowSound;
    public IAudioClip? ElectricShortSound;
    public IAudioClip? EyepieceBoxSound;
    public IAudioClip? FishAppearSound;
    public IAudioClip? FishCountCorrectSound;
    public IAudioClip? FishTankSound;
    public IAudioClip? InflateSound;
    public IAudioClip? IronLockerOpenSound;
    public IAudioClip? IronOxideBallDrawerSound;
    public IAudioClip? IronSquareDrawerOpenSound;
    public IAudioClip? IronSquareShutterSound;
    public IAudioClip? KeyBoxOpenSound;
    public IAudioClip? KeyStorageSound;
    public IAudioClip? KeyUseSound;
    public IAudioClip? KitchenwareShelfSound;
    public IAudioClip? LitmusPaperDrawerSound;
    public IAudioClip? MatchLitSound;
    public IAudioClip? MicroScopeLookSound;
    public IAudioClip? MirrorReflectSound;
    public IAudioClip? MirrorSetSound;
    public IAudioClip? MirrorWashSound;
    public IAudioClip? MotorCarDriveSound;
    public IAudioClip? MoveSolarPanelSound;
    public IAudioClip? MixSound;
    public IAudioClip? PasswordLockSound;
    public IAudioClip? PCScreenLockSound;
    public IAudioClip? PolishIronBallSound;
    public IAudioClip? PreparationDoorOpenSound;
    public IAudioClip? SHCSound;
    public IAudioClip? ShutterOpenSound;
    public IAudioClip? SimmerSound;
    public IAudioClip? SolarPanelChargeSound;
    public IAudioClip? SolarPanelControlPanelSound;
    public IAudioClip? WaterTapSound;
    public IAudioClip? WindowKeySound;
    public IAudioClip? WindowOpenSound;
    public IAudioClip? WindSound;
    public IAudioClip? WoodDrawerSound;
    public IAudioClip? WoodLockerOpenSound;

    protected internal override void OnCreate()
    {
        // Only the player that wins the claim is kept across scene loads; each scene brings its
        // own copy, and the others go with their scene.
        if (SingleInstance.ClaimFirst(ref instance, this)) GameObject.SurviveSceneLoads();
        // The holder has to sit on the same object. AudioPlayers adds it before this behaviour, so
        // it is there to be found.
        audioSource = GameObject.GetBehaviour<AudioSourceHolder>()?.Source;
    }

    /// <summary>
    /// Names are matched exactly, including case, and an unknown name or null does nothing and
    /// reports nothing. For example, "CatSound" reads the CatSound field as it is at that moment
    /// and hands it to Play, which starts a one-shot if effects are switched on.
    /// </summary>
    public void PlaySound(string PlaySoundName)
    {
        switch (PlaySoundName)
        {
            // These first two are commands, not sounds: they have no clip field and are absent
            // from SoundNames, so nothing is synthesised for them.
            case "StopSound": StopSound(); break;
            case "FadeOutSE": FadeOutSE(); break;
            // A request that comes before its clip is dropped, not queued. A click sound that
            // played late would be out of place, whereas PlayBGM does remember a pending start.
            case "TitleUISound": Play(TitleUISound); break;
            case "TitleCancelSound": Play(TitleCancelSound); break;
            case "GameUISound": Play(GameUISound); break;
            case "MoveSound": Play(MoveSound); break;
            case "ItemGetSound": Play(ItemGetSound); break;
            case "JoinSound": Play(JoinSound); break;
            case "BatteryChargeSound": Play(BatteryChargeSound); break;
            case "BatteryDrawerSound": Play(BatteryDrawerSound); break;
            case "BatterySetSound": Play(BatterySetSound); break;
            case "BlackboardMoveSound": Play(BlackboardMoveSound); break;
            case "BurnerSound": Play(BurnerSound); break;
            case "CarmeFeedSound": Play(CarmeFeedSound); break;
            case "CatSound": Play(CatSound); break;
            case "CheckPHSound": Play(CheckPHSound); break;
            case "ChemicalBoxSound": Play(ChemicalBoxSound); break;
            case "CurtainOpenSound": Play(CurtainOpenSound); break;
            case "CurtainSwitchSound": Play(CurtainSwitchSound); break;
            case "ElectricFlowSound": Play(ElectricFlowSound); break;
            case "ElectricShortSound": Play(ElectricShortSound); break;
            case "EyepieceBoxSound": Play(EyepieceBoxSound); break;
            case "FishAppearSound": Play(FishAppearSound); break;
            case "FishCountCorrectSound": Play(FishCountCorrectSound); break;
            case "FishTankSound": Play(FishTankSound); break;
            case "InflateSound": Play(InflateSound); break;
            case "IronLockerOpenSound": Play(IronLockerOpenSound); break;
            case "IronOxideBallDrawerSound": Play(IronOxideBallDrawerSound); break;
            case "IronSquareDrawerOpenSound": Play(IronSquareDrawerOpenSound); break;
            case "IronSquareShutterSound": Play(IronSquareShutterSound); break;
            case "KeyBoxOpenSound": Play(KeyBoxOpenSound); break;
            case "KeyStorageSound": Play(KeyStorageSound); break;
            case "KeyUseSound": Play(KeyUseSound); break;
            case "KitchenwareShelfSound": Play(KitchenwareShelfSound); break;
            case "LitmusPaperDrawerSound": Play(LitmusPaperDrawerSound); break;
            case "MatchLitSound": Play(MatchLitSound); break;
            case "MicroScopeLookSound": Play(MicroScopeLookSound); break;
            case "MirrorReflectSound": Play(MirrorReflectSound); break;
            case "MirrorSetSound": Play(MirrorSetSound); break;
            case "MirrorWashSound": Play(MirrorWashSound); break;
            case "MotorCarDriveSound": Play(MotorCarDriveSound); break;
            case "MoveSolarPanelSound": Play(MoveSolarPanelSound); break;
            case "MixSound": Play(MixSound); break;
            case "PasswordLockSound": Play(PasswordLockSound); break;
            case "PCScreenLockSound": Play(PCScreenLockSound); break;
            case "PolishIronBallSound": Play(PolishIronBallSound); break;
            case "PreparationDoorOpenSound": Play(PreparationDoorOpenSound); break;
            case "SHCSound": Play(SHCSound); break;
            case "ShutterOpenSound": Play(ShutterOpenSound); break;
            case "SimmerSound": Play(SimmerSound); break;
            case "SolarPanelChargeSound": Play(SolarPanelChargeSound); break;
            case "SolarPanelControlPanelSound": Play(SolarPanelControlPanelSound); break;
            case "WaterTapSound": Play(WaterTapSound); break;
            case "WindowKeySound": Play(WindowKeySound); break;
            case "WindowOpenSound": Play(WindowOpenSound); break;
            case "WindSound": Play(WindSound); break;
            case "WoodDrawerSound": Play(WoodDrawerSound); break;
            case "WoodLockerOpenSound": Play(WoodLockerOpenSound); break;
        }
    }

    private void Play(IAudioClip? clip)
    {
        // Checked on each call, so switching effects off in VolumeControl takes effect with the
        // next sound; those already playing are not touched here.
        if (!VolumeControl.isVolumeOn || clip == null || audioSource == null) return;
        // A one-shot leaves earlier sounds running, so the same clip requested twice in quick
        // succession is heard twice, overlapping. It starts at the source's current volume, which
        // is below RestingVolume during a fade.
        audioSource.PlayOneShot(clip);
    }

    private void StopSound()
    {
        if (!VolumeControl.isVolumeOn) return;
        // Stops all effects at once; there is no way here to stop a single one by name.
        audioSource?.Stop();
    }

    private void FadeOutSE()
    {
        // The null check here is what lets the sequence use audioSource without checking again.
        if (!VolumeControl.isVolumeOn || audioSource == null) return;
        // Returns straight away; the fade, the stop and the volume reset happen over the following
        // frames.
        StartSequence(FadeOutAndStopSE());
    }

    /// <summary>
    /// The order matters: fade to 0, wait, stop, end the tween, then restore the volume. Restoring
    /// before the stop would let long effects that are still running jump back to 0.5 and be heard
    /// again.
    /// </summary>
    private IEnumerator<Wait> FadeOutAndStopSE()
    {
        // The tween works on the shared source, so effects started during the fade are faded and
        // stopped along with the older ones.
        var fade = Rt.Tweens.Volume(audioSource!, 0f, 0.5, GameObject);
        // The same length as the tween, so the sounds are cut only once they have faded out.
        yield return Wait.For(0.5);
        StopSound();
        fade.Kill(); // it ends in this same frame; it must not write 0 over the resting volume
        // The source is reused for later effects, which would otherwise start at volume 0 and be
        // inaudible.
        audioSource!.Volume = RestingVolume;
    }

    /// <summary>Sets the clip field of a sound name (scene data arriving once synthesised).</summary>
    internal bool SetClip(string name, IAudioClip clip)
    {
        // The synthesised clip carries only its name, so the name decides the field. A clip named
        // "MoveSound", taken from the queue by SoundClipLoader, lands in the MoveSound field, and
        // from then on PlaySound("MoveSound") is audible. The loader passes on at most eight clips
        // a frame, so the fields fill up gradually.
        switch (name)
        {
            // Setting a name again replaces its clip for later plays; nothing is started or
            // stopped here.
            case "TitleUISound": TitleUISound = clip; break;
            case "TitleCancelSound": TitleCancelSound = clip; break;
            case "GameUISound": GameUISound = clip; break;
            case "MoveSound": MoveSound = clip; break;
            case "ItemGetSound": ItemGetSound = clip; break;
            case "JoinSound": JoinSound = clip; break;
            case "BatteryChargeSound": BatteryChargeSound = clip; break;
            case "BatteryDrawerSound": BatteryDrawerSound = clip; break;
            case "BatterySetSound": BatterySetSound = clip; break;
            case "BlackboardMoveSound": BlackboardMoveSound = clip; break;
            case "BurnerSound": BurnerSound = clip; break;
            case "CarmeFeedSound": CarmeFeedSound = clip; break;
            case "CatSound": CatSound = clip; break;
            case "CheckPHSound": CheckPHSound = clip; break;
            case "ChemicalBoxSound": ChemicalBoxSound = clip; break;
            case "CurtainOpenSound": CurtainOpenSound = clip; break;
            case "CurtainSwitchSound": CurtainSwitchSound = clip; break;
            case "ElectricFlowSound": ElectricFlowSound = clip; break;
            case "ElectricShortSound": ElectricShortSound = clip; break;
            case "EyepieceBoxSound": EyepieceBoxSound = clip; break;
            case "FishAppearSound": FishAppearSound = clip; break;
            case "FishCountCorrectSound": FishCountCorrectSound = clip; break;
            case "FishTankSound": FishTankSound = clip; break;
            case "InflateSound": InflateSound = clip; break;
            case "IronLockerOpenSound": IronLockerOpenSound = clip; break;
            case "IronOxideBallDrawerSound": IronOxideBallDrawerSound = clip; break;
            case "IronSquareDrawerOpenSound": IronSquareDrawerOpenSound = clip; break;
            case "IronSquareShutterSound": IronSquareShutterSound = clip; break;
            case "KeyBoxOpenSound": KeyBoxOpenSound = clip; break;
            case "KeyStorageSound": KeyStorageSound = clip; break;
            case "KeyUseSound": KeyUseSound = clip; break;
            case "KitchenwareShelfSound": KitchenwareShelfSound = clip; break;
            case "LitmusPaperDrawerSound": LitmusPaperDrawerSound = clip; break;
            case "MatchLitSound": MatchLitSound = clip; break;
            case "MicroScopeLookSound": MicroScopeLookSound = clip; break;
            case "MirrorReflectSound": MirrorReflectSound = clip; break;
            case "MirrorSetSound": MirrorSetSound = clip; break;
            case "MirrorWashSound": MirrorWashSound = clip; break;
            case "MotorCarDriveSound": MotorCarDriveSound = clip; break;
            case "MoveSolarPanelSound": MoveSolarPanelSound = clip; break;
            case "MixSound": MixSound = clip; break;
            case "PasswordLockSound": PasswordLockSound = clip; break;
            case "PCScreenLockSound": PCScreenLockSound = clip; break;
            case "PolishIronBallSound": PolishIronBallSound = clip; break;
            case "PreparationDoorOpenSound": PreparationDoorOpenSound = clip; break;
            case "SHCSound": SHCSound = clip; break;
            case "ShutterOpenSound": ShutterOpenSound = clip; break;
            case "SimmerSound": SimmerSound = clip; break;
            case "SolarPanelChargeSound": SolarPanelChargeSound = clip; break;
            case "SolarPanelControlPanelSound": SolarPanelControlPanelSound = clip; break;
            case "WaterTapSound": WaterTapSound = clip; break;
            case "WindowKeySound": WindowKeySound = clip; break;
            case "WindowOpenSound": WindowOpenSound = clip; break;
            case "WindSound": WindSound = clip; break;
            case "WoodDrawerSound": WoodDrawerSound = clip; break;
            case "WoodLockerOpenSound": WoodLockerOpenSound = clip; break;
            // An unknown name changes no field, and the false result is the only sign of it. A
            // sound added to SoundNames without a case here would be synthesised and then never
            // stored.
            default: return false;
        }
        // True means the clip was stored, not that it has been played.
        return true;
    }
}
