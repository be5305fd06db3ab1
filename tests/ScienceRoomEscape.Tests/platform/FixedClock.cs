/*
 * Holds time still at a given instant until Now is set.
 */
using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Tests.Platform;

sealed class FixedClock(DateTime now) : IClock
{
    public DateTime Now { get; set; } = now;
}
