using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Showroom.App.Tests.TestPart", "Showroom.App.Tests")]

namespace Showroom.App.Tests;

/// <summary>
/// Runs one part of the tests when SHOWROOM_TEST_PART names it, as "2/6", and every test otherwise. A process has one
/// stage, so the tests of one process take turns; parts in processes of their own run side by side. The tests are dealt
/// out in turn, so each part has its share of every class, slow and quick alike.
/// </summary>
public sealed class TestPart(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    public const string Variable = "SHOWROOM_TEST_PART";

    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } part
            ? new Dealer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink, part)
            : base.CreateDiscoverer(assemblyInfo);

    private sealed class Dealer : XunitTestFrameworkDiscoverer
    {
        // Each test keeps its place however often the tests are looked for; every process finds them in the same order.
        private readonly Dictionary<string, int> places = [];
        private readonly int index, count;

        public Dealer(IAssemblyInfo assembly, ISourceInformationProvider sources, IMessageSink diagnostics, string part)
            : base(assembly, sources, diagnostics)
        {
            if (part.Split('/') is not [var first, var second]
                || !int.TryParse(first, out index) || !int.TryParse(second, out count) || index < 1 || index > count)
                throw new ArgumentException($"{Variable} is \"{part}\"; it should be a part and a count, as 2/6.");
        }

        protected override bool FindTestsForType(
            ITestClass testClass, bool includeSourceInformation, IMessageBus messageBus, ITestFrameworkDiscoveryOptions options)
        {
            using var share = new Share(this, messageBus);
            return base.FindTestsForType(testClass, includeSourceInformation, share, options);
        }

        private bool IsMine(ITestCase testCase)
        {
            lock (places)
            {
                if (!places.TryGetValue(testCase.UniqueID, out var place))
                    places[testCase.UniqueID] = place = places.Count;
                return place % count == index - 1;
            }
        }

        /// <summary>Passes on what the discovery reports, but of the tests found only this part's.</summary>
        private sealed class Share(Dealer dealer, IMessageBus bus) : IMessageBus
        {
            public bool QueueMessage(IMessageSinkMessage message) =>
                message is ITestCaseDiscoveryMessage found && !dealer.IsMine(found.TestCase) || bus.QueueMessage(message);

            // The bus stays its owner's to close.
            public void Dispose()
            {
            }
        }
    }
}
