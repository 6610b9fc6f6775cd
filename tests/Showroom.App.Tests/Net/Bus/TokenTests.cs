/*
 * Checks that a token names its address in normalised form and that its text alone is enough to
 * rebuild it.
 */
using Showroom.App.Net.Bus;

namespace Showroom.App.Tests.Net.Bus;

public sealed class TokenTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Fact]
    public void A_token_is_for_the_normalised_address_and_can_be_handed_on_ready_made()
    {
        var signed = TokenProvider.CreateSharedAccessSignatureTokenProvider("policy", FakeServiceBus.Key, Hour)
            .GetToken("https://bus.example/topic?timeout=30", "POST", Hour);
        var ready = TokenProvider.CreateSharedAccessSignatureTokenProvider(signed.Token)
            .GetToken("https://elsewhere.example", "POST", Hour);

        // The scheme becomes http, the query goes and a slash is added. The ready-made token keeps
        // this audience, whatever address it is asked for.
        Assert.Equal("http://bus.example/topic/", signed.Audience);
        Assert.Equivalent(signed, ready);
        Assert.Throws<ArgumentException>(() => TokenProvider.CreateSharedAccessSignatureTokenProvider("Bearer abc"));
    }
}
