/*
 * Runs the test framework's own discovery over this assembly with the part variable set, and
 * compares what the parts find with what an unrestricted search finds. Find does the work: it sets
 * the variable, builds a TestPart and its discoverer, and waits on Found, the sink that gathers
 * unique IDs until discovery reports its end. The variable belongs to the whole process, so Find
 * puts the earlier value back, also when the part is refused.
 */
using System.Collections.Concurrent;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Showroom.App.Tests;

public sealed class TestPartTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void The_parts_hold_every_test_once_and_about_as_many_each(int count)
    {
        var whole = Find(null);
        var parts = Enumerable.Range(1, count).Select(part => Find($"{part}/{count}")).ToList();

        // Sorted lists are compared, so a test that no part holds, or that two parts hold, makes a
        // difference.
        Assert.Equal(whole.Order(), parts.SelectMany(part => part).Order());
        // Dealing in turn keeps the sizes within one of each other: 20 tests over 6 parts make two
        // parts of 4 and four of 3.
        Assert.All(parts, part => Assert.InRange(part.Count, whole.Count / count, whole.Count / count + 1));
    }

    /// <summary>
    /// The Dealer's constructor throws, by way of GetDiscoverer: 4 is above its count, 0 is below
    /// 1, and "three" does not split in two.
    /// </summary>
    [Theory]
    [InlineData("4/3")]
    [InlineData("0/3")]
    [InlineData("three")]
    public void A_part_that_is_not_one_of_its_count_is_refused(string part) =>
        Assert.Throws<ArgumentException>(() => Find(part));

    /// <summary>The tests of this assembly that a run would find, with the part named as a run of ./test names it.</summary>
    private static List<string> Find(string? part)
    {
        var before = Environment.GetEnvironmentVariable(TestPart.Variable);
        Environment.SetEnvironmentVariable(TestPart.Variable, part);
        try
        {
            using var framework = new TestPart(new NullMessageSink());
            using var discoverer = framework.GetDiscoverer(new ReflectionAssemblyInfo(typeof(TestPartTests).Assembly));
            using var found = new Found();
            discoverer.Find(includeSourceInformation: false, found, new Options());
            // Discovery runs on another thread, so the list is whole only once the completion
            // message has come.
            found.Complete.Wait();
            return [.. found.Tests];
        }
        finally
        {
            Environment.SetEnvironmentVariable(TestPart.Variable, before);
        }
    }

    private sealed class Found : LongLivedMarshalByRefObject, IMessageSink, IDisposable
    {
        public ConcurrentQueue<string> Tests { get; } = [];
        public ManualResetEventSlim Complete { get; } = new();

        public bool OnMessage(IMessageSinkMessage message)
        {
            if (message is ITestCaseDiscoveryMessage found)
                Tests.Enqueue(found.TestCase.UniqueID);
            else if (message is IDiscoveryCompleteMessage)
                Complete.Set();
            // True lets discovery go on; false would ask it to stop.
            return true;
        }

        public void Dispose() => Complete.Dispose();
    }

    /// <summary>The defaults of every option.</summary>
    private sealed class Options : ITestFrameworkDiscoveryOptions
    {
        public TValue GetValue<TValue>(string name) => default!;

        public void SetValue<TValue>(string name, TValue value)
        {
        }
    }
}
