using ScienceRoomEscape.Platform;

namespace ScienceRoomEscape.Items;

/// <summary>
/// Lays out the item bar: the items held (a slot whose unselected or selected picture is shown) side by
/// side in the bar's order, as many as fit; the two arrows at the bar's ends scroll it by one item while
/// there are more on that side. An item that has just come into the bar is scrolled into sight. Slots out
/// of sight are hidden as a whole, which leaves the shown state of their pictures as it is.
/// </summary>
public sealed class ItemBarScroll : Behaviour
{
    /// <summary>One container per item, in the bar's order, each holding the item's two pictures.</summary>
    public GameObject[] Slots = Array.Empty<GameObject>();
    public GameObject? ScrollLeftButton, ScrollRightButton;
    public int VisibleSlots = 6;
    public float SlotStep = 150;
    /// <summary>The x of the first visible slot, relative to the bar.</summary>
    public float FirstSlotX;

    private int first;
    private readonly HashSet<GameObject> heldBefore = new();
    private readonly List<GameObject> held = new();

    /// <summary>The index among the held items of the leftmost one in sight.</summary>
    public int FirstVisible => first;

    protected internal override void OnStart()
    {
        ScrollLeftButton?.Button?.OnClick(() => Scroll(-1));
        ScrollRightButton?.Button?.OnClick(() => Scroll(+1));
        Layout();
    }

    protected internal override void OnUpdate() => Layout();

    private void Scroll(int by)
    {
        int before = first;
        first = Math.Clamp(first + by, 0, MaxFirst());
        if (first != before) ItemSounds.Play("GameUISound");
        Layout();
    }

    private int MaxFirst() => Math.Max(0, held.Count - VisibleSlots);

    private void Layout()
    {
        held.Clear();
        for (int s = 0; s < Slots.Length; s++)
            if (IsHeld(Slots[s])) held.Add(Slots[s]);

        for (int i = 0; i < held.Count; i++)
        {
            if (heldBefore.Contains(held[i])) continue;
            if (i < first) first = i;
            else if (i >= first + VisibleSlots) first = i - VisibleSlots + 1;
        }
        heldBefore.Clear();
        for (int i = 0; i < held.Count; i++) heldBefore.Add(held[i]);
        first = Math.Clamp(first, 0, MaxFirst());

        foreach (var slot in Slots) // an array: no allocation
        {
            int i = held.IndexOf(slot);
            bool inSight = i >= first && i < first + VisibleSlots;
            if (inSight) slot.LocalPosition = new Vec3(FirstSlotX + (i - first) * SlotStep, 0, 0);
            slot.SetActive(inSight);
        }
        ScrollLeftButton?.SetActive(first > 0);
        ScrollRightButton?.SetActive(first < MaxFirst());
    }

    private static bool IsHeld(GameObject slot)
    {
        var pictures = slot.Children; // indexed: a foreach over the read-only list would allocate every frame
        for (int i = 0; i < pictures.Count; i++)
            if (pictures[i].ActiveSelf) return true;
        return false;
    }
}
