using ScienceRoomEscape.Room;
using ScienceRoomEscape.Scenes.Stage;

namespace ScienceRoomEscape.Tests.Design;

/// <summary>The move targets are written down twice (the design, and the stage with its tap areas); they must say the same.</summary>
public class DesignAgreesWithCodeTests
{
    [Fact]
    public void The_stage_has_exactly_the_designed_move_targets()
    {
        var code = MoveTargets.All.Select(m => $"{m.Name}: {m.View}->{m.Leads} shown when [{string.Join(",", (m.HiddenUntil ?? "").Split(" and ", StringSplitOptions.RemoveEmptyEntries).Order())}]").Order().ToList();
        var design = RoomDesign.Objects.Where(p => p.Kind == PlacedKind.Move)
            .Select(p => $"{p.Name}: {p.View}->{p.To} shown when [{string.Join(",", p.ShownWhenOrEmpty.Order())}]").Order().ToList();
        var onlyDesign = design.Except(code).ToList();
        var onlyCode = code.Except(design).ToList();
        Assert.True(onlyDesign.Count == 0 && onlyCode.Count == 0,
            "designed but not in the stage: " + string.Join("; ", onlyDesign) + "\nin the stage but not designed: " + string.Join("; ", onlyCode));
    }
}
