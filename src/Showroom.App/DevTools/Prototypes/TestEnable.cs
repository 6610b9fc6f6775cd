namespace Showroom.App.DevTools.Prototypes;

/// <summary>Logs, as errors so that they stand out, the moments it is enabled and disabled.</summary>
public sealed class TestEnable : Component
{
    public string _messageEnable { get; set; } = "";
    public string _messageDisable { get; set; } = "";

    protected override void OnEnabled() => Log.Error(_messageEnable);

    protected override void OnDisabled() => Log.Error(_messageDisable);
}
