/*
 * Shows the point card as a short bar that grows into the full card. Two sizes change
 * independently: the animated body, between its minimum and the height of its content, and the
 * description box, between a fixed height and that of its text. ShowDetails decides which rows are
 * active, and Resize runs the one routine that animates the body. Enabling, disabling and SetUp
 * all bring the card back to the collapsed state.
 */
namespace Showroom.App.Content.Poi.Cards;

/// <summary>The point card for a tall screen. It opens collapsed, and expands to show the rest.</summary>
public sealed class PoiCardPortrail : PoiCard
{
    private const float ResizeSeconds = 0.25f;

    /// <summary>"Minutes", in visual order.</summary>
    private const string HebrewMinutes = "תוקד ";

    private Routine? resizing;
    /// <summary>
    /// Kept so that a change of language can rewrite the times; null until the first SetUp.
    /// </summary>
    private EntityPOI? entityPOI;

    public required SceneObject _poiDescriptionGO { get; init; }
    public required SceneObject _poiWorkTimenGO { get; init; }
    public required SceneObject _poiPhoneNumberGO { get; init; }
    public required SceneObject _poiWebSiteGO { get; init; }
    public required Box _animatedBody { get; init; }
    public required Box _targetAnimContent { get; init; }
    public required DescBtn _descBtn { get; init; }
    public required DescBtn _minimizeBtn { get; init; }
    public float _minDescHeight { get; init; } = 200;

    /// <summary>What an expanded description needs beyond its text, for its button.</summary>
    public float DescriptionPadding { get; init; } = 80;

    public float _maxSizeAnimBody { get; init; } = 1330;
    public float _minSizeAnimBody { get; init; } = 113;

    public override void SetUp(EntityPOI entity)
    {
        base.SetUp(entity);
        entityPOI = entity;
        // Runs after the base method, whose English walking and driving times it replaces; the
        // cycling time keeps its "min".
        ShowTimes(LanguageManager.CurrentLanguage, LanguageManager.CurrentLanguageDirection);
        _poiWorkTime.Text = "";

        CollapseCard();
        OnCollapseDescClick();
        _minimizeBtn.SwitchToExpand();
    }

    public override void SetUpImage(Texture? texture)
    {
        base.SetUpImage(texture);
        if (texture is null)
            return;

        _poiImage.Owner.Require<AspectFit>().Ratio = texture.Ratio;

        // The picture may arrive after the card has been expanded.
        _poiImageGO.Active = _poiDescriptionGO.Active;
        // The new ratio can change the content's height, so an expanded body is fitted to it
        // again.
        if (_poiImageGO.Active)
            _animatedBody.Height = _targetAnimContent.Height;
    }

    public void CollapseCard()
    {
        // A slide still running would go on writing the height and undo the collapse.
        resizing?.Stop();
        _animatedBody.Height = _minSizeAnimBody;
        ShowDetails(false);
    }

    public void ExpandCard()
    {
        (_animatedBody.Width, _animatedBody.Height) = (_targetAnimContent.Width, _maxSizeAnimBody);
        ShowDetails(true);
    }

    public void OnExpandDescClick()
    {
        // A text 350 high gives a box of 350 + 80 = 430; one of 120 is raised to the minimum of
        // 200 and gives 280.
        var _targetDescHeight = MathF.Max(_poiDescription.Box.Height, _minDescHeight);
        _poiDescriptionGO.Require<Box>().Height = _targetDescHeight + DescriptionPadding;
        _descBtn.SwitchToColapse();
    }

    public void OnCollapseDescClick()
    {
        _poiDescriptionGO.Require<Box>().Height = _minDescHeight;
        _descBtn.SwitchToExpand();
    }

    public void AnimateExpand() =>
        Resize(expand: true, share => Blend.Linear(_minSizeAnimBody, _targetAnimContent.Height, share));

    /// <summary>
    /// Starts from the height the body has now, so it can take over from an unfinished expansion.
    /// That height is read again at each step: from 513, a share of 0.5 gives 313, and a following
    /// share of 0.75 gives 163.
    /// </summary>
    public void AnimColapse() => Resize(expand: false, share => Blend.Linear(_animatedBody.Height, _minSizeAnimBody, share));

    protected override void OnEnabled()
    {
        // A change missed while disabled is made up for by SetUp, which reads the current language
        // itself.
        LanguageManager.OnLanguageChanged += ShowTimes;
        Rest();
    }

    protected override void OnDisabled()
    {
        LanguageManager.OnLanguageChanged -= ShowTimes;
        Rest();
    }

    private void ShowTimes(Languages language, LanguageDirections direction)
    {
        (_walkTime.Text, _carTime.Text) = (Time("walk"), Time("drive"));

        // The Hebrew word is stored in visual order, so it goes before the number; the other
        // languages share "min" after it.
        string Time(string means) => language == Languages.Hebrew
            ? HebrewMinutes + entityPOI?.MinutesBy(means)
            : entityPOI?.MinutesBy(means) + " min";
    }

    private void Rest()
    {
        RectMover.Close();
        CollapseCard();
        OnCollapseDescClick();
    }

    private void Resize(bool expand, Func<float, float> height)
    {
        // Two slides at once would both write the height, so the earlier one ends first.
        resizing?.Stop();
        ShowDetails(expand);
        resizing = Run(Slide.Ease(ResizeSeconds, share => _animatedBody.Height = height(share)));
    }

    private void ShowDetails(bool shown)
    {
        _poiDescriptionGO.Active = _poiPhoneNumberGO.Active = _poiWebSiteGO.Active = shown;
        // Keeps an expanded card without a picture from showing an empty frame.
        _poiImageGO.Active = shown && HasPicture;
        _poiWorkTimenGO.Active = false;
    }
}
