/*
 * Writes each log line to the console and, while a file is open, to the end of the log file. Info
 * and Error both go through Write, which builds the text and then takes one lock around both
 * outputs. If the file cannot be opened or fails later, logging carries on with the console alone.
 */
using System.Globalization;
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Desktop.Services;

/// <summary>Log lines with a timestamp, to stderr and appended to game.log in the data folder.
/// Safe from any thread.</summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "game.log";

    private readonly object gate = new();
    private readonly TextWriter console;
    private StreamWriter? file;

    public FileLog(string folder, TextWriter? console = null)
    {
        this.console = console ?? Console.Error;
        try
        {
            Directory.CreateDirectory(folder);
            Path = System.IO.Path.Combine(folder, FileName);
            // Append keeps the lines of earlier runs, and AutoFlush passes each line on as it is
            // written, not at Dispose.
            file = new StreamWriter(new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            this.console.WriteLine($"log: cannot write {FileName} in {folder}: {e.Message}");
        }
    }

    public string? Path { get; }

    public void Info(string line) => Write("info ", line);
    public void Error(string line) => Write("error", line);

    private void Write(string level, string line)
    {
        var text = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + " " + level + " " + line;
        lock (gate)
        {
            console.WriteLine(text);
            // After one failed write the file is given up, so later lines reach only the console.
            try { file?.WriteLine(text); }
            catch (IOException) { file = null; }
        }
    }

    public void Dispose()
    {
        // Lines logged after this still reach the console.
        lock (gate) { file?.Dispose(); file = null; }
    }
}
