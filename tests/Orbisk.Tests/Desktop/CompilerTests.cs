/*
 * Exercises the work that Compiler does ahead of need: finding a method's generic calls on value
 * types, finding the record types that the save keeps, and readying those for writing. Tally and
 * Touchy are specimens: the first is only looked up by reflection, the second reports whether its
 * static constructor has run. The last test runs the whole preparation beside a live game.
 */
using System.Reflection;
using Orbisk.Desktop;

namespace Orbisk.Tests;

public sealed class CompilerTests
{
    private enum Colour
    {
        Red,
        Green,
    }

    /// <summary>
    /// Mixes generic calls over Colour, which must be found, with calls on a list of strings, which
    /// must not. The list of colours is only handed to Select and none of its own members is
    /// called, so a List`1 entry could only come from the strings.
    /// </summary>
    private static int Tally(List<Colour> colours, List<string> names)
    {
        var lengths = new Dictionary<Colour, int>();
        foreach (var name in names)
            lengths[Colour.Green] = name.Length;
        return colours.Select(colour => (int)colour).Sum() + names.Count + lengths.Count;
    }

    [Fact]
    public void The_generic_code_that_a_method_calls_with_a_value_type_is_found_and_no_other()
    {
        var tally = typeof(CompilerTests).GetMethod(nameof(Tally), BindingFlags.NonPublic | BindingFlags.Static)!;
        var calls = Compiler.ValueTypeCallsOf(tally).Select(call => $"{call.DeclaringType!.Name}.{call.Name}").ToList();

        Assert.Contains("Dictionary`2..ctor", calls);
        Assert.Contains("Dictionary`2.set_Item", calls);
        Assert.Contains("Dictionary`2.get_Count", calls);
        Assert.Contains("Enumerable.Select", calls);
        Assert.DoesNotContain(calls, call => call.StartsWith("List`1"));
        Assert.All(Compiler.ValueTypeCallsOf(tally), call => Assert.False(call.ContainsGenericParameters));
    }

    /// <summary>
    /// Kept outside Touchy, because reading a static field of Touchy would itself run the static
    /// constructor.
    /// </summary>
    private static class Witness
    {
        public static bool SawTouchyInitialised;
    }

    private sealed class Touchy
    {
        public Dictionary<Colour, int> counts = [];

        static Touchy() => Witness.SawTouchyInitialised = true;
    }

    [Fact]
    public void The_records_that_the_save_keeps_are_made_ready_to_write_without_running_any_of_their_code()
    {
        var records = Compiler.StoredRecordsOf(typeof(OrbiskGame).Assembly).ToList();

        Assert.Contains(typeof(SettingData), records);
        Assert.DoesNotContain(records, record => record.IsPrimitive || record == typeof(string));
        Compiler.PrepareRecords(typeof(OrbiskGame).Assembly);
        Json.Prepare(typeof(Touchy));
        // Must come before the next line, where creating a Touchy runs its static constructor and
        // sets the flag.
        Assert.False(Witness.SawTouchyInitialised);
        Assert.Equal("""{"counts":{"Green":2}}""", Json.Write(new Touchy { counts = { [Colour.Green] = 2 } }));
    }

    [Fact]
    public void What_the_first_minutes_use_is_prepared_on_a_thread_of_its_own_and_leaves_the_game_as_it_was()
    {
        using var game = TestGame.FirstLaunch();
        game.Advance(1);
        // Sums up the data folder as each file's name and entry count, so an added file or entry
        // changes the text.
        string Journals() =>
            string.Join('|', game.Host.DataFolder.Files.Select(file => $"{file.Key}:{file.Value.Count}"));
        string journals = Journals();
        Exception? fault = null;

        // An exception that escaped this thread would end the test process, so it is caught and
        // asserted on after the join.
        var thread = new Thread(() =>
        {
            try
            {
                OrbiskGame.PrepareAhead();
            }
            catch (Exception e)
            {
                fault = e;
            }
        });
        thread.Start();
        thread.Join();

        Assert.Null(fault);
        Assert.Equal(journals, Journals());
    }
}
