namespace Showroom.App.Apartment;

/// <summary>A favourite's pair of hearts: the empty one first, then the full one.</summary>
public static class Hearts
{
    /// <summary>Shows one of the two. Only a logged-in user has favourites.</summary>
    public static void Show(IReadOnlyList<SceneObject> favImages, bool full)
    {
        full &= RESTModule.Instance.IsLogedIn;
        favImages[0].Active = !full;
        favImages[1].Active = full;
    }
}
