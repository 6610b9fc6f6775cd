namespace Showroom.App.World;

// The label of each floor, seen while that floor is isolated.
public sealed partial class BuildingManager
{
    private const int NoFloor = -1;

    public List<WorldLabel> FloorNumbers { get; } = [];

    private (long Frame, float Share) labelsCome = (-1, 1);

    /// <summary>The share of the flight to a floor by which the camera looks down on it, and its labels stand apart.</summary>
    private const float LabelsFrom = 0.85f;

    /// <summary>
    /// How much of the floor's labels shows. From the tower the camera sets off level with the floor, where its labels would
    /// stand edge on over the roof line, stacked over each other and cut by it: they come in over the end of the flight,
    /// and are whole at rest.
    /// </summary>
    public float LabelsShown
    {
        get
        {
            if (labelsCome.Frame != Clock.Frame)
            {
                var share = WorldGlobals.instance._camera.Owner.Get<TouchCameraControllerImpl>()?.ShareOfFlight ?? 1;
                labelsCome = (Clock.Frame, Math.Clamp((share - LabelsFrom) / (1 - LabelsFrom), 0, 1));
            }

            return labelsCome.Share;
        }
    }

    /// <summary>Shifts of the unit labels, by unit number.</summary>
    public List<OffsetText> OffsetAptText { get; init; } = [];

    /// <summary>Shifts of the floor labels, by floor index.</summary>
    public List<OffsetText> OffsetFloorText { get; init; } = [];

    // Labels take Hebrew in visual order, so the word that is read first stands last. English reads as the other floors do.
    private static string GroundFloorText => LanguageManager.IsHebrew
        ? $"{LanguageManager.fields["G"]} {LanguageManager.fields["floor"]}"
        : $"F. {LanguageManager.fields["G"]}";

    /// <summary>Where a floor's label stands before its offset.</summary>
    public static Vector3 LabelOrigin(FloorTransform floor) => new(0, 0, floor.OverrideText ? 12 : 3.5f);

    public void SetFloorsText()
    {
        if (FloorNumbers.Count > 0)
            return;

        foreach (var (index, floor) in mFloors.Index())
        {
            var copy = WorldGlobals.instance.aptTextFloor.Owner.Clone();
            (copy.Active, copy.Layer) = (false, Layers.IgnoreRaycast);
            copy.LocalPosition = LabelOrigin(floor) + (OffsetFloorText.ElementAtOrDefault(index)?.offset ?? Vector3.Zero);
            copy.AttachTo(floor.Owner);

            var label = copy.Require<WorldLabel>();
            (label.Align, label.FontSize, label.DrawOrder) = (Align.Centre, 32, 3);
            FloorNumbers.Add(label);
        }

        Relabel();
    }

    public void TranslateOnFloorText(Languages language, LanguageDirections direction) => Relabel();

    internal Vector3 LabelOffsetOf(string? propNum)
    {
        foreach (var entry in OffsetAptText)
        {
            if (entry.propNum == propNum)
                return entry.offset;
        }

        return Vector3.Zero;
    }

    protected override void OnEnabled()
    {
        LanguageManager.OnLanguageChanged += TranslateOnFloorText;
        Relabel();
    }

    protected override void OnDisabled() => LanguageManager.OnLanguageChanged -= TranslateOnFloorText;

    protected override void OnLateFrame()
    {
        // A floor's label comes and goes with the floor itself, not when the stack has settled.
        var shown = KavoContext.isCurrentMode(VIEW_MODE.Floor) && IsIsolated(CurrentFloorTo) ? CurrentFloorTo : NoFloor;
        ShowFloorLabel(shown);
        if (shown != NoFloor && shown < FloorNumbers.Count)
            (FloorNumbers[shown].Owner.Rotation, FloorNumbers[shown].Opacity) = (WorldGlobals.instance._camera.Owner.Rotation, LabelsShown);
    }

    private void Relabel()
    {
        foreach (var (floor, label) in mFloors.Zip(FloorNumbers))
        {
            if (floor.OverrideText)
            {
                label.Text = LanguageManager.fields[floor.OverrideLabelKey];
                continue;
            }

            FloorNumbers[0].Text = GroundFloorText;
            label.Text = LanguageManager.IsHebrew ? $"{floor.FloorNum} .ק" : $"F. {floor.FloorNum}";
        }
    }

    private void ShowFloorLabel(int index)
    {
        for (var i = 0; i < FloorNumbers.Count; i++)
            FloorNumbers[i].Owner.Active = i == index;
    }

    public sealed record OffsetText(string propNum, Vector3 offset);
}
