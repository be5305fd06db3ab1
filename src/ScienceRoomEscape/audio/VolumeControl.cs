/*
 * Each press handler flips static flags, shows one icon of an on/off pair and, for music, sends a
 * command to PlayBGM. The flags are static, so all instances share them, while the icons belong to
 * one instance and may be null.
 */
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Audio;

/// <summary>The three sound switches (effects, music, and both together); on at every start, never saved.</summary>
public sealed class VolumeControl : Behaviour
{
    public static bool isVolumeOn = true;
    public static bool isBGMVolumeOn = true;
    public static bool isOpeningVolumeOn = true;

    public GameObject? BGM_ON, BGM_OFF, SE_ON, SE_OFF, SoundOff, SoundOn;

    /// <summary>Puts the switches back as they are when the program starts.</summary>
    public static void ResetSwitches() => isVolumeOn = isBGMVolumeOn = isOpeningVolumeOn = true;

    public void VolumeChange()
    {
        isVolumeOn = !isVolumeOn;
        // The combined flag copies whichever switch was pressed last, so turning effects off
        // clears it even while isBGMVolumeOn stays true.
        isOpeningVolumeOn = isVolumeOn;
        SE_OFF?.SetActive(!isVolumeOn);
        SE_ON?.SetActive(isVolumeOn);
    }

    public void BGMVolumeChange()
    {
        if (isBGMVolumeOn)
        {
            // A missing player is skipped, yet the flags and icons below still change.
            PlayBGM.instance?.PlaySound("StopSound");
            isBGMVolumeOn = false;
            isOpeningVolumeOn = false;
            BGM_OFF?.SetActive(true);
            BGM_ON?.SetActive(false);
        }
        else
        {
            isBGMVolumeOn = true;
            isOpeningVolumeOn = true;
            BGM_OFF?.SetActive(false);
            BGM_ON?.SetActive(true);
            PlayBGM.instance?.PlaySound("BackGroundMusic");
        }
    }

    public void OpeningVolumeChange()
    {
        if (isOpeningVolumeOn)
        {
            PlayBGM.instance?.PlaySound("StopSound");
            isOpeningVolumeOn = isVolumeOn = isBGMVolumeOn = false;
            SoundOff?.SetActive(true);
            SoundOn?.SetActive(false);
        }
        else
        {
            // All three flags take one value here, overriding separate effects and music choices;
            // they are set before music is requested.
            isOpeningVolumeOn = isVolumeOn = isBGMVolumeOn = true;
            SoundOff?.SetActive(false);
            SoundOn?.SetActive(true);
            PlayBGM.instance?.PlaySound("BackGroundMusic");
        }
    }
}
