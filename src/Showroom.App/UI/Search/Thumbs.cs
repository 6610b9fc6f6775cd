namespace Showroom.App.UI.Search;

/// <summary>What every range made of two sliders has in common.</summary>
internal static class Thumbs
{
    /// <summary>Tells a handler which of the two has moved.</summary>
    public static void Listen(Slider lower, Slider upper, Action<Slider> moved)
    {
        lower.Changed += _ => moved(lower);
        upper.Changed += _ => moved(upper);
    }

    /// <summary>Sends the thumb that has moved back, if it came too close to the other.</summary>
    public static void KeepApart(Slider lower, Slider upper, Slider moved, double gap = 1)
    {
        if (upper.Value - lower.Value < gap)
            moved.Value = moved == lower ? upper.Value - gap : lower.Value + gap;
    }
}
