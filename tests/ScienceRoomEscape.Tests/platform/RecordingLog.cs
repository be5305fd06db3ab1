using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Platform;

/// <summary>An <see cref="ILog"/> that keeps every line for assertions.</summary>
sealed class RecordingLog : ILog
{
    public List<string> Infos { get; } = [];
    public List<string> Errors { get; } = [];
    public void Info(string line) => Infos.Add(line);
    public void Error(string line) => Errors.Add(line);
}
