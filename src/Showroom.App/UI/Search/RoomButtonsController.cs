namespace Showroom.App.UI.Search;

/// <summary>The bedroom buttons of the search panel and the line that sums them up.</summary>
public sealed class RoomButtonsController : Component
{
    private bool[] isButtonEnabled = new bool[SearchBarEntity.RoomChoices];
    private SearchBarEntity? entityData;

    /// <summary>One for each room count; the first is the studio's.</summary>
    public required IReadOnlyList<RoomButton> buttons { get; init; }

    public required Label Text { get; init; }

    public void SetData(SearchBarEntity? entity)
    {
        entityData = entity;
        if (buttons.Count == 0)
        {
            Log.Error("RoomButtonsController>>> Buttons array is Empty.");
            return;
        }

        isButtonEnabled = entity?.FilteredBeadrooms ?? [.. buttons.Select(_ => true)];
        ShowFlags();
        if (entity is not null)
        {
            foreach (var (rooms, button) in buttons.Index())
                button.Owner.Active = entity.CountRooms.Contains(rooms);
            WorldGlobals.instance.searchBarEntity.SaveSearchBarEntity();
        }

        UpdateUI();
    }

    public void onRoomButtonClicked(int index)
    {
        buttons[index].Show(!buttons[index].isHilight);
        isButtonEnabled[index] = !isButtonEnabled[index];
        WorldGlobals.instance.searchBarEntity.SaveSearchBarEntity();
        UIManagerMobile.Instance.SetBedroomRoomRange(true);
        UpdateUI();
    }

    public void setRoomButtonActive(bool[] buttonEnabled, bool applyRoomRange)
    {
        if (isButtonEnabled.Length < buttonEnabled.Length)
            isButtonEnabled = new bool[buttonEnabled.Length];
        buttonEnabled.CopyTo(isButtonEnabled, 0);
        ShowFlags();

        if (applyRoomRange)
            UIManagerMobile.Instance.SetBedroomRoomRange(true);
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (entityData is null)
            return;

        // A count that the building lacks has no button, so the user could never take it out of the line.
        var counts = Enumerable.Range(0, isButtonEnabled.Length)
            .Where(rooms => isButtonEnabled[rooms] && entityData.CountRooms.Contains(rooms))
            .Select(rooms => rooms == 0 ? LanguageManager.fields["studio"] : $"{rooms}")
            .ToList();
        if (counts.Count > 0)
            Text.Text = Summary(counts);
        else if (LanguageManager.IsInited)
            Text.Text = LanguageManager.fields["bedroomCountNotSet"];
    }

    // The label holds Hebrew in visual order: the first count stands rightmost, with its comma on its left.
    private static string Summary(List<string> counts) => LanguageManager.IsHebrew
        ? string.Join(" ,", Enumerable.Reverse(counts))
        : string.Join(", ", counts);

    protected override void OnWake()
    {
        SearchBarEntity.OnSearchBarEntityUpdated += SetData;
        LanguageManager.OnLanguageChanged += (_, _) => UpdateUI();
        Run(LanguageManager.WhenLoaded(UpdateUI));
    }

    protected override void OnStart() => SetData(WorldGlobals.instance.searchBarEntity);

    private void ShowFlags()
    {
        foreach (var (button, wanted) in buttons.Zip(isButtonEnabled))
            button.Show(wanted);
    }
}
