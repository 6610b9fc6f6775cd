namespace Showroom.App.Tests.Fixtures;

// The account forms, reached through the menu.
public sealed partial class Visit
{
    public const string Email = "dana@example.com", Password = "Sunshine2468";

    /// <summary>A first run of the app on a data folder, in which the buyer signs up, for a later visit to return to.</summary>
    public static void SignedUpBefore(string dataPath)
    {
        using var first = new Visit(dataPath);
        first.ToOverview().SignUp();
    }

    /// <summary>Signs up, which also logs in.</summary>
    public Visit SignUp(string email = Email, string firstName = "Dana")
    {
        FillSignUp(email, firstName);
        Press("Sign up");
        return AwaitLogin();
    }

    public Visit LogIn(string email = Email)
    {
        FillLogIn(email);
        Press("Log in");
        return AwaitLogin();
    }

    public void FillSignUp(string email = Email, string firstName = "Dana")
    {
        Choose("Menu sign up");
        Fill("First name", firstName);
        Fill("Last name", "Levi");
        Fill("Sign up email", email);
        Fill("Sign up password", Password);
    }

    public void FillLogIn(string email = Email, string password = Password)
    {
        Choose("Menu log in");
        Fill("Log in email", email);
        Fill("Log in password", password);
    }

    /// <summary>Opens the side menu and presses something in it.</summary>
    public void Choose(string entry)
    {
        Press("Menu");
        Press(entry);
        Pass(1.5f);
    }

    /// <summary>Waits for a pop-up, closes it and returns what it said.</summary>
    public string ReadMessage()
    {
        Until(() => UIManagerMobile.Instance.popUpMessageManager.IsShowing, limit: 30);
        Locate("Close message");
        var message = UIManagerMobile.Instance.popUpMessageManager.PopUpText.Text;
        Press("Close message");
        Pass(1);
        return message;
    }

    private Visit AwaitLogin()
    {
        Until(() => RESTModule.Instance.IsLogedIn);
        ReadMessage();
        return this;
    }
}
