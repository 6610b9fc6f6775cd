namespace Showroom.App.World.Scenery;

/// <summary>A 3D label that stays square to the camera, optionally with the floor mark added to its text.</summary>
public sealed class CameraFacingBillboard : Component
{
    private Camera? m_Camera;

    public bool NeedMarkText { get; init; } = true;

    protected override void OnStart()
    {
        m_Camera = Camera.Main;
        if (!NeedMarkText)
            return;

        var (textField, mark) = (Owner.Require<WorldLabel>(), LanguageManager.fields["flormark"]);
        textField.Text = LanguageManager.IsHebrew ? $"{textField.Text}.{mark}" : $"{mark}.{textField.Text}";
    }

    protected override void OnLateFrame()
    {
        if ((m_Camera ??= Camera.Main) is { } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }
}
