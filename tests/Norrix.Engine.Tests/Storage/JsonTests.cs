/*
 * Pins what callers may rely on from the Json helpers: which members are written, how longs, lists
 * and times survive, what broken text throws, and how types are rehearsed. The nested types at the
 * end are probes rather than plain data. Some record in static bags what their getters saw,
 * because a getter runs only when a value is written, and the tests on rehearsal wait on those
 * bags from their own thread.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Norrix.Engine.Tests.Storage;

public sealed class JsonTests
{
    [Fact]
    public void OnlyTheGeneralModeWritesProperties()
    {
        Assert.Equal("""{"Ticks":0,"Stops":[1,2],"Name":"a"}""", Json.Write(new Saved()));
        Assert.Equal("""{"Ticks":0,"Stops":[1,2]}""", Json.WriteFields(new Saved()));
        // Name is a property, so the stored "b" is passed over and the initializer's "a" stays.
        Assert.Equal("a", Json.ReadFields<Saved>("""{"Name":"b"}""")!.Name);
    }

    [Fact]
    public void ReadingKeepsLongsExactAndReplacesDefaultLists()
    {
        // A detour through double would round this number to 9223372036854775808, and a list
        // filled in place would end as [1, 2, 7].
        const string Text = """{"Ticks":9223372036854775806,"Stops":[7],"Unknown":{}}""";

        Assert.All([Json.Read<Saved>(Text)!, Json.ReadFields<Saved>(Text)!], saved =>
        {
            Assert.Equal(long.MaxValue - 1, saved.Ticks);
            Assert.Equal([7], saved.Stops);
        });
    }

    [Theory]
    [InlineData("2024-03-05T14:07:09", "2024-03-05T14:07:09")]
    [InlineData("2024-03-05T14:07:09.5Z", "2024-03-05T14:07:09.5Z")]
    [InlineData("2024-03-05T14:07:09+09:00", "2024-03-05T14:07:09")]
    [InlineData("0001-01-01T00:00:00", "0001-01-01T00:00:00")]
    public void ATimeKeepsItsWallClockReading(string stored, string rewritten)
    {
        // The offset is dropped without converting: 14:07:09+09:00 stays 14:07:09, while a Z is
        // kept.
        Assert.Equal($"\"{rewritten}\"", Json.Write(Json.Read<DateTime>($"\"{stored}\"")));
        // Reformatting treats the time as plain text, so even +09:00 survives and only the spaces
        // go.
        Assert.Equal($"[\"{stored}\"]", Json.Reformat($"[ \"{stored}\" ]", pretty: false));
    }

    [Theory]
    [InlineData("""{"Ticks":1""")]
    [InlineData("""{"Ticks":"soon"}""")]
    [InlineData("""{"Ticks":99999999999999999999}""")]
    [InlineData("{} and more")]
    [InlineData("[]")]
    public void BrokenTextThrowsOneKindOfException(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Saved>(text));

    [Fact]
    public void ARehearsalReadsEveryShapeAndNamesTheTypesItCannotRead()
    {
        // Looping contains itself, so the rehearsal must also come to an end on a recursive type.
        Type[] readable = [typeof(Saved), typeof(Dictionary<DayOfWeek, List<Nested>>), typeof(Nested[]), typeof(char[]), typeof(Looping)];

        Assert.Equal([typeof(Refusing)], Json.Rehearse([.. readable, typeof(Refusing)]));
    }

    // A read compiles a record's setters, and only a write its getters: left to the first checkpoint, that would hold up its frame.
    // A new player has nothing stored, and the record is still saved there.
    [Fact]
    public void AReadHasAnotherThreadRehearseTheWritingEvenOfWhatIsMissing()
    {
        Json.Read<Watched<Stored>>("""{"Number":7}""");
        using (new HeadlessHost()) SafeRead.Entry<Watched<Missing>>("missing");

        Assert.All([Watched<Stored>.ReadOn, Watched<Missing>.ReadOn], readers =>
        {
            // The rehearsal runs on its own time, so the bag may still be empty here; if it stays
            // so, the assertion below fails.
            SpinWait.SpinUntil(() => !readers.IsEmpty, TimeSpan.FromSeconds(10));
            Assert.Contains(readers, thread => thread != Environment.CurrentManagedThreadId);
        });
    }

    // What the rehearsing thread read of a launch would be the launch's state, read from outside its frames.
    [Fact]
    public void TheRehearsalOfAReadInALaunchReachesNoLaunch()
    {
        using (new HeadlessHost()) Json.Read<Reaching>("""{"Number":7}""");

        SpinWait.SpinUntil(() => !Reaching.SawALaunch.IsEmpty, TimeSpan.FromSeconds(10));
        // An empty bag fails this too, so a rehearsal that never ran cannot pass.
        Assert.Equal([false], Reaching.SawALaunch.Distinct());
    }

    private sealed record Nested(int Number, string Text, DateTime Time, bool? IsSet, Dictionary<string, Saved> ByName);

    private sealed record Looping(List<Looping> Below, Nested Beside);

    private sealed class Refusing
    {
        /// <summary>
        /// Writing works and only reading a Number fails.
        /// </summary>
        public int Number { get => 0; set => throw new InvalidOperationException("No number is good enough."); }
    }

    private sealed class Stored;

    private sealed class Missing;

    private sealed class Watched<TCase>
    {
        /// <summary>
        /// Each TCase has its own static bag, which keeps the stored and the missing case apart.
        /// </summary>
        public static readonly ConcurrentBag<int> ReadOn = [];

        public int Number
        {
            get
            {
                ReadOn.Add(Environment.CurrentManagedThreadId);
                return field;
            }
            set;
        }
    }

    private sealed class Reaching
    {
        public static readonly ConcurrentBag<bool> SawALaunch = [];

        public int Number
        {
            get
            {
                SawALaunch.Add(HasALaunch());
                return field;
            }
            set;
        }

        private static bool HasALaunch()
        {
            // Having no launch may show as null or as this exception, and both count as false.
            try
            {
                return Launch.Current is not null;
            }
            catch (InvalidOperationException)
            {
                return false;
            }
        }
    }

    private sealed class Saved
    {
        public long Ticks;
        public List<int> Stops = [1, 2];

        public string Name { get; set; } = "a";
    }
}
