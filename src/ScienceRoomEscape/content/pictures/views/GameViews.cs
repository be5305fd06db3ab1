namespace ScienceRoomEscape.Content.Pictures.Views;

/// <summary>The art of every place of the room.</summary>
public static class GameViews
{
    public static IEnumerable<IViewArt> All() => new IViewArt[]
    {
        new Place1And2Views(),
        new Place3And4Views(),
        new Place5Views(),
        new Place6To8Views(),
    };
}
