/*
 * Hosts the runtime in a MonoGame window. LoadContent builds the texture cache, renderer and
 * picture preparer and starts the first scene; after that Update reads input, steps the play
 * script and ticks the runtime, and Draw uploads finished pictures, draws and serves captures. The
 * letterbox set in Draw also converts the mouse position in the next Update. Quit only sets a
 * flag, and Draw exits once that frame is drawn, so a last capture can still be taken.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using ScienceRoomEscape.Desktop.Services;
using ScienceRoomEscape.Platform;
using GameServices = ScienceRoomEscape.Platform.Services;

namespace ScienceRoomEscape.Desktop.Host;

/// <summary>
/// The game's window: runs the runtime one tick per frame with the real elapsed time, feeds it the
/// mouse, keyboard and typed text in canvas terms, draws it letterboxed, and serves play scripts.
/// </summary>
public sealed class DesktopGame : Game, IPlayHost
{
    /// <summary>
    /// Caps the step after a stall: a 2 second pause moves the game on by 0.1 seconds, so timers
    /// and tweens don't leap ahead.
    /// </summary>
    private const double MaxFrameSeconds = 0.1;
    /// <summary>
    /// Time allowed per frame for uploading prepared pictures, out of about 16.7 ms at 60 Hz.
    /// </summary>
    private const double UploadBudgetMs = 6;

    private readonly GraphicsDeviceManager graphics;
    private readonly Options options;
    private readonly Runtime rt;
    private readonly string firstScene;
    private readonly PlayScriptRunner? runner;
    private readonly DesktopHttp http;
    private readonly BackBufferCapture capture;
    private readonly KeyboardTracker keys = new();
    private readonly TypedText typed = new();
    private readonly FrameStats? stats;
    /// <summary>
    /// Kept as fields so that reading the keyboard doesn't create new delegates every frame.
    /// </summary>
    private readonly Action<string> keyDown, keyUp;
    private readonly Stopwatch running = new();

    private TextureCache textures = null!;
    private CanvasRenderer renderer = null!;
    private PicturePreparer preparer = null!;
    private IPictureJob? firstPictures;
    private Letterbox letterbox;
    /// <summary>
    /// The back buffer size to return to; set on entering full screen and read on leaving it.
    /// </summary>
    private Point windowedSize;
    private bool leftWasDown, handShown, quitting, firstFrameShown, resizing;
    private long syncRendersAtFirstFrame;
    private string? texturesAtExit;

    public DesktopGame(Options options, Runtime rt, string firstScene, PlayScript? script, DesktopHttp http, ILog log)
    {
        this.options = options;
        this.rt = rt;
        this.firstScene = firstScene;
        this.http = http;
        capture = new BackBufferCapture(log);
        if (script != null) runner = new PlayScriptRunner(script, rt, this);
        if (options.ReportFrames) stats = new FrameStats();
        keyDown = rt.Input.KeyDown;
        keyUp = rt.Input.KeyUp;

        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.Width,
            PreferredBackBufferHeight = options.Height,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false, // full screen is a borderless window at the desktop's resolution
        };
        // With a variable step each Update is followed by one Draw, and the vertical sync sets the
        // pace.
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = "Science Room Escape";
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
        Window.TextInput += OnTextInput;
    }

    /// <summary>0 after a normal end, 2 after a play script error.</summary>
    public int ExitCode { get; private set; }

    /// <summary>Set when the first frame has been presented: seconds since the process started.</summary>
    public double? FirstFrameSeconds { get; private set; }

    /// <summary>
    /// Null until LoadContent has run.
    /// </summary>
    public TextureCache Textures => textures;

    /// <summary>Renders the pictures of objects about to be shown ahead of time (see <see cref="IViewPreparer"/>).</summary>
    public IPictureJob PrepareObjects(IReadOnlyList<GameObject> roots) => preparer.PrepareObjects(roots);

    protected override void LoadContent()
    {
        // Needed this early because the preparer asks for the scale, and the first Update converts
        // the mouse position before any Draw has run.
        letterbox = CurrentLetterbox();
        textures = new TextureCache(GraphicsDevice);
        renderer = new CanvasRenderer(GraphicsDevice, textures);
        // The scale is passed as a function, so pictures prepared after a resize use the new size.
        preparer = new PicturePreparer(() => letterbox.Scale, textures.Contains);
        // The preparer, capture and keyboard are in place before StartWith, so the first scene can
        // already use them.
        rt.Pictures = preparer;
        GameServices.Capture = capture;
        GameServices.Keyboard = new DesktopKeyboard(keys);
        rt.StartWith(firstScene);
        firstPictures = preparer.Prepare(rt.Scene); // rendered on all cores while the first update runs
        // The clock for QuitAfter starts here, so the time spent loading doesn't count.
        running.Start();
    }

    protected override void Update(GameTime gameTime)
    {
        double dt = Math.Min(gameTime.ElapsedGameTime.TotalSeconds, MaxFrameSeconds);
        http.Drain();
        // Input and the script step come before Tick, so the same frame's tick sees their effects.
        ReadInput();
        if (runner != null && !quitting)
        {
            runner.Step();
            if (runner.Error != null)
            {
                Console.Error.WriteLine("play script: " + runner.Error);
                Quit(2);
            }
            else if (runner.QuitRequested) Quit(0);
        }
        if (options.QuitAfter is { } limit && running.Elapsed.TotalSeconds >= limit && !quitting) Quit(0);
        rt.Tick(dt);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        letterbox = CurrentLetterbox();
        if (firstPictures != null)
        {
            // The first frame takes all its pictures without a time limit, so it appears complete.
            // Later frames upload within the budget and leave the rest for the next one.
            preparer.Finish(firstPictures, textures.UploadDelegate);
            firstPictures = null;
        }
        else preparer.Drain(textures.UploadDelegate, UploadBudgetMs);
        renderer.Draw(rt, letterbox);
        // The capture needs the finished picture in the back buffer, so it follows the renderer
        // and comes before Exit.
        capture.AfterDraw(GraphicsDevice);
        base.Draw(gameTime);
        if (quitting) Exit();
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so the statistics and the first-frame time are taken
        // after it.
        base.EndDraw();
        stats?.EndOfFrame();
        if (firstFrameShown) return;
        firstFrameShown = true;
        // A baseline for the report: with 40 renders here and 43 at the end, it shows 3.
        syncRendersAtFirstFrame = textures.SyncRenders;
        FirstFrameSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
    }

    protected override void UnloadContent()
    {
        // The report has to be read before the cache is disposed. The null checks cover a window
        // that closes before LoadContent has made these objects.
        renderer?.Dispose();
        if (textures != null) texturesAtExit = TextureReport();
        textures?.Dispose();
        base.UnloadContent();
    }

    /// <summary>
    /// Null unless frame reporting was asked for. After the window has closed, the texture line
    /// saved in UnloadContent is used, because the cache is gone by then.
    /// </summary>
    public string? FrameReport() => stats == null ? null : stats.Report() + "\n" + (texturesAtExit ?? TextureReport());

    /// <summary>What the texture cache holds and held at most, against its bound (taken again as the
    /// window closes, before the textures are released).</summary>
    private string TextureReport()
    {
        const double MiB = 1 << 20;
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"textures: {textures.Bytes / MiB:0.0} MiB in {textures.Count} now, peak {textures.PeakBytes / MiB:0.0} MiB, " +
            $"bound {textures.BoundBytes / MiB:0} MiB; {textures.Evictions} evicted; " +
            $"{textures.SyncRenders - syncRendersAtFirstFrame} rendered on the frame thread after the first frame");
    }

    /// <summary>
    /// Called from Update, so the capture requested here is taken in the Draw that follows, just
    /// before Exit. The larger code wins: a 2 from a script error is not lowered by a later 0.
    /// </summary>
    private void Quit(int code)
    {
        quitting = true;
        ExitCode = Math.Max(ExitCode, code);
        if (options.CaptureFile != null) capture.CaptureToPng(options.CaptureFile);
    }

    void IPlayHost.Capture(string path) => capture.CaptureToPng(path);

    private Letterbox CurrentLetterbox()
    {
        // The back buffer's size is used, since that is the surface the renderer draws on.
        var pp = GraphicsDevice.PresentationParameters;
        return new Letterbox(pp.BackBufferWidth, pp.BackBufferHeight);
    }

    private void ReadInput()
    {
        // The tracker must be updated before WasPressed and IsDown are asked about this frame.
        keys.Update(Keyboard.GetState(), keyDown, keyUp);
        if (keys.WasPressed(Keys.F11) || (keys.WasPressed(Keys.Enter) && (keys.IsDown(Keys.LeftAlt) || keys.IsDown(Keys.RightAlt))))
            ToggleFullScreen();

        var m = Mouse.GetState();
        // This is the letterbox of the last drawn frame, so the position matches what the player
        // sees.
        var p = letterbox.ToCanvas(m.X, m.Y);
        rt.Input.Move(p);
        bool left = m.LeftButton == ButtonState.Pressed;
        // Only changes are sent: a held button gives one Down and, on release, one Up. Move has
        // already run, so the pointer is in place by then.
        if (left != leftWasDown)
        {
            if (left) rt.Input.Down(p); else rt.Input.Up(p);
            leftWasDown = left;
        }
        bool hand = rt.Input.WouldTakeTap(p);
        // The cursor is set only when the answer changes, not on every frame.
        if (hand != handShown)
        {
            handShown = hand;
            Mouse.SetCursor(hand ? MouseCursor.Hand : MouseCursor.Arrow);
        }
    }

    private void ToggleFullScreen()
    {
        if (!graphics.IsFullScreen)
        {
            var pp = GraphicsDevice.PresentationParameters;
            windowedSize = new Point(pp.BackBufferWidth, pp.BackBufferHeight);
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
        }
        else
        {
            graphics.PreferredBackBufferWidth = windowedSize.X;
            graphics.PreferredBackBufferHeight = windowedSize.Y;
        }
        // Size and mode are both set before ApplyChanges, so they take effect in one step.
        graphics.IsFullScreen = !graphics.IsFullScreen;
        graphics.ApplyChanges();
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        // ApplyChanges below can raise this event again, and the flag stops that from recursing.
        // In full screen the size is handled by ToggleFullScreen.
        if (resizing || graphics.IsFullScreen) return;
        var b = Window.ClientBounds;
        // A minimised window can report a zero size, which is no use as a back buffer.
        if (b.Width <= 0 || b.Height <= 0) return;
        var pp = GraphicsDevice.PresentationParameters;
        if (pp.BackBufferWidth == b.Width && pp.BackBufferHeight == b.Height) return;
        resizing = true;
        graphics.PreferredBackBufferWidth = b.Width;
        graphics.PreferredBackBufferHeight = b.Height;
        graphics.ApplyChanges();
        resizing = false;
    }

    private void OnTextInput(object? sender, TextInputEventArgs e)
    {
        var s = typed.Accept(e.Character);
        // Null means this character gives no text to pass on.
        if (s != null) rt.Input.Type(s);
    }

    protected override void OnActivated(object sender, EventArgs args)
    {
        base.OnActivated(sender, args);
        rt.SetForeground(true);
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        base.OnDeactivated(sender, args);
        rt.SetForeground(false);
    }
}
