/*
 * Open plays the click animation and, a second later, hands the page and its translated header to
 * the shared in-app browser; while enabled, the component also renews that header when the
 * language changes.
 */
namespace Showroom.App.Apartment.Plan;

/// <summary>A button that opens a page in the in-app browser, under the "portal" header.</summary>
public sealed class OpenExtTour : Component
{
    public string _url { get; set; } = "";

    public string _header { get; private set; } = "";

    public void Open()
    {
        _header = LanguageManager.fields["portal"];
        ClickAnimationController.instance.ShowAnimation();
        After(Wait.Seconds(1), () =>
        {
            // Both values are read when the delay ends, so a language change during that second
            // still reaches the header.
            Log.Info($"Open {_header} {_url}");
            UIManagerMobile.Instance.webViewModule.OpenURL(_url, _header);
        });
    }

    protected override void OnEnabled() => LanguageManager.OnLanguageChanged += Retitle;

    protected override void OnDisabled() => LanguageManager.OnLanguageChanged -= Retitle;

    private void Retitle(Languages language, LanguageDirections direction)
    {
        _header = LanguageManager.fields["portal"];
        UIManagerMobile.Instance.webViewModule.UpdateHeader(_header);
    }
}
