/*
 * Walks two lists in step and gives the objects of each pair opposite active states.
 */
namespace Showroom.App.Core.Localisation.Layout;

/// <summary>Shows one object of each pair, by direction.</summary>
public sealed class LanguageSwitchObj : LanguageListener
{
    public List<SceneObject> _ltrObjects { get; set; } = [];

    public List<SceneObject> _rtlObjects { get; set; } = [];

    public void SetSwitchObject()
    {
        // Zip stops at the shorter list: with 3 and 2 entries the third object would keep its old
        // state, so unequal lists change nothing.
        if (_ltrObjects.Count != _rtlObjects.Count)
        {
            Log.Warning($"The LTR and RTL lists of {Owner.Name} differ in length");
            return;
        }

        foreach (var (ltr, rtl) in _ltrObjects.Zip(_rtlObjects))
            (ltr.Active, rtl.Active) = (!LanguageManager.IsRightToLeft, LanguageManager.IsRightToLeft);
    }

    protected override void Apply() => SetSwitchObject();
}
