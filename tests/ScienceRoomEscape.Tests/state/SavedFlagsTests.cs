/*
 * Checks how yes/no progress flags are stored as integers and read back into the static fields of
 * Action and Item. BoolSaveData is tested directly on a MemoryPreferences put into Services.Prefs,
 * which must be set before any read or write. The last test runs both holders in a GameHost and
 * refreshes them from its preferences, first with all keys set and then with none.
 */
using ScienceRoomEscape.Platform;
using ScienceRoomEscape.State;
using Action = ScienceRoomEscape.State.Action;

namespace ScienceRoomEscape.Tests.State;

public class SavedFlagsTests
{
    [Theory]
    [InlineData(null, true, true)]     // absent key: the default
    [InlineData(null, false, false)]
    [InlineData(1, false, true)]
    [InlineData(0, true, false)]
    [InlineData(2, true, false)]       // anything but 1 is false
    [InlineData(-1, false, false)]
    public void GetBool_is_true_exactly_for_a_stored_one(int? stored, bool defaultValue, bool expected)
    {
        var prefs = new MemoryPreferences();
        Services.Prefs = prefs;
        // A null row writes nothing, so the key stays absent and the default decides.
        if (stored is int v) prefs.SetInt("k", v);
        Assert.Equal(expected, BoolSaveData.GetBool("k", defaultValue));
    }

    [Fact]
    public void Every_write_is_saved_at_once()
    {
        var prefs = new MemoryPreferences();
        Services.Prefs = prefs;
        BoolSaveData.SetBool("getFile", true);
        // The fallback 9 tells a missing key from a stored 0 or 1. SaveCount must rise by one with
        // each SetBool.
        Assert.Equal((1, 1), (prefs.GetInt("getFile", 9), prefs.SaveCount));
        BoolSaveData.SetBool("hasFile", false);
        Assert.Equal((0, 2), (prefs.GetInt("hasFile", 9), prefs.SaveCount));
    }

    [Fact]
    public void Holders_read_every_flag_under_its_own_name_and_a_second_holder_removes_itself()
    {
        // Counting distinct names catches a key entered twice as well as one added or lost; update
        // the number when a flag is added.
        Assert.Equal(72, Action.Keys.Distinct().Count());
        Assert.Equal(28, Item.Keys.Distinct().Count());
        var g = new GameHost();
        var a = g.Runtime.Scene.Room.Add("Action").AddBehaviour(new Action());
        var b = g.Runtime.Scene.Room.Add("Action2").AddBehaviour(new Action());
        var i = g.Runtime.Scene.Room.Add("Item").AddBehaviour(new Item());
        Assert.Same(a, Action.Instance);
        Assert.True(b.GameObject.IsDestroyed);

        foreach (var k in Action.Keys.Concat(Item.Keys)) g.Prefs.SetInt(k, 1);
        a.CheckActionStatus();
        i.CheckItemStatus();
        // Reflection picks up the public bool fields, so a new flag without a key, or a key
        // without a field, fails the name comparison below. GetValue(null) works because the
        // fields are static.
        var actionFlags = typeof(Action).GetFields().Where(f => f.FieldType == typeof(bool)).ToList();
        var itemFlags = typeof(Item).GetFields().Where(f => f.FieldType == typeof(bool)).ToList();
        Assert.Equal(Action.Keys, actionFlags.Select(f => f.Name));   // field order = key order
        Assert.Equal(Item.Keys, itemFlags.Select(f => f.Name));
        Assert.All(actionFlags.Concat(itemFlags), f => Assert.True((bool)f.GetValue(null)!, f.Name));

        // The fields are still true from the first pass, so the refresh must actively set them
        // back to false when keys are absent.
        g.Prefs.DeleteAll();                                       // as a new game does
        a.CheckActionStatus();
        i.CheckItemStatus();
        Assert.All(actionFlags.Concat(itemFlags), f => Assert.False((bool)f.GetValue(null)!, f.Name));
        Assert.Empty(g.Prefs.Values);                    // refreshing writes nothing
    }
}
