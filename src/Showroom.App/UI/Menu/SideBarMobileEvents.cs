/*
 * Turns presses on the menu's entries into static events, so listeners subscribe once for both the
 * portrait and the landscape menu. Projects, wish list and contact are announced at once. The
 * other entries go through AfterFeedback, which plays the click animation first and announces
 * after a second.
 */
namespace Showroom.App.UI.Menu;

/// <summary>The entries of one side menu.</summary>
public sealed class SideBarMobileEvents : Component
{
    /// <summary>
    /// As long as the animation's swelling, so the event comes when the object reaches its full
    /// size, 0.2 seconds before it is hidden.
    /// </summary>
    private const float FeedbackSeconds = 1;

    public delegate void AllProject();

    public delegate void InterestPoints();

    public delegate void ProjectGallery();

    public delegate void WhishList();

    public delegate void AboutTheProject();

    public delegate void AboutTheDeveloper();

    public delegate void Contact();

    public static event AllProject? OnAllProjects;

    public static event InterestPoints? OnInterestPoints;

    public static event ProjectGallery? OnProjectGallerys;

    public static event WhishList? OnWhishList;

    public static event AboutTheProject? OnAboutTheProject;

    public static event AboutTheDeveloper? OnAboutTheDeveloper;

    public static event Contact? OnContactt;

    public SceneObject SignInPan { get; set; } = null!;

    public SceneObject SignOutPan { get; set; } = null!;

    public void allProjectClicked() => OnAllProjects?.Invoke();

    public void WhishListClicked() => OnWhishList?.Invoke();

    public void contacttClicked() => OnContactt?.Invoke();

    public void interestPointsClicked() => AfterFeedback(() => OnInterestPoints?.Invoke());

    public void projectGalleryClicked() => AfterFeedback(() => OnProjectGallerys?.Invoke());

    public void aboutTheProjectClicked() => AfterFeedback(() => OnAboutTheProject?.Invoke());

    public void aboutTheDeveloperClicked() => AfterFeedback(() => OnAboutTheDeveloper?.Invoke());

    /// <summary>
    /// SideBarMobileWrap calls this on both layouts, so that the panels still agree after the
    /// screen turns.
    /// </summary>
    public void SwitchToLogin() => (SignInPan.Active, SignOutPan.Active) = (true, false);

    public void SwitchToLogout() => (SignInPan.Active, SignOutPan.Active) = (false, true);

    private void AfterFeedback(Action announce)
    {
        // A ClickAnimationController must have woken by now, since instance is null until then.
        ClickAnimationController.instance.ShowAnimation();
        After(Wait.Seconds(FeedbackSeconds), announce);
    }
}
