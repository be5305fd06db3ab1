/*
 * Starts the desktop game: it parses the options, reads the optional play script, checks the
 * scene, fills in the platform services and runs the window until it closes. Bad options, script
 * or scene end with code 2 before the log and preferences are opened; otherwise the game supplies
 * the exit code.
 */
using System.Globalization;
using ScienceRoomEscape;
using ScienceRoomEscape.Desktop.Host;
using ScienceRoomEscape.Desktop.Services;
using ScienceRoomEscape.Platform;
using GameServices = ScienceRoomEscape.Platform.Services;

var options = Options.Parse(args, out var optionError);
if (options == null)
{
    Console.Error.WriteLine(optionError);
    Console.Error.WriteLine("try --help");
    return 2;
}
if (options.Help)
{
    Console.WriteLine(Options.Usage);
    return 0;
}

PlayScript? script = null;
if (options.PlayFile != null)
{
    string text;
    // Only file and access errors become a message; other exceptions pass through.
    try { text = File.ReadAllText(options.PlayFile); }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"play script {options.PlayFile}: {e.Message}");
        return 2;
    }
    script = PlayScript.Parse(text, out var scriptError);
    if (script == null)
    {
        Console.Error.WriteLine($"play script {options.PlayFile}: {scriptError}");
        return 2;
    }
}

// The runtime comes before the scene check because it is what knows the scene names.
var rt = GameApp.Create();
var scene = options.Scene ?? GameApp.FirstScene;
if (!rt.HasScene(scene))
{
    Console.Error.WriteLine($"--scene: there is no scene named \"{scene}\"");
    return 2;
}

var folder = options.PrefsDir ?? DataFolder.Default;
// The log is made first because the preferences, pages, audio and game all take it. Being declared
// before http, it is also disposed after it.
using var log = new FileLog(folder);
GameServices.Log = log;
GameServices.Prefs = PreferencesStore.Open(folder, log);
GameServices.Clock = new DesktopClock();
GameServices.Network = new DesktopNetwork();
GameServices.Pages = new ExternalPages(log);
GameServices.Language = new SystemLanguage();
using var http = new DesktopHttp();
GameServices.Http = http;

GameServices.Audio = AudioSetup.Open(() => new MonoGameAudio(), log);
log.Info($"start: scene {scene}, language \"{GameServices.Language.Tag}\", data in {folder}");

int code;
// The exit code is copied out because the game is disposed at the end of this block, before the
// audio is stopped.
using (var game = new DesktopGame(options, rt, scene, script, http, log))
{
    game.Run();
    code = game.ExitCode;
    if (options.ReportFirstFrame && game.FirstFrameSeconds is { } first)
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first frame: {first * 1000:0} ms after process start"));
    if (game.FrameReport() is { } report) Console.Error.WriteLine(report);
}
GameServices.Audio.StopAll(); // nothing is saved on exit: every write was saved when it was made
return code;
