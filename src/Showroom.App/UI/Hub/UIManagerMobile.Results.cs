using static Showroom.App.UI.PopUpMessageManager;

namespace Showroom.App.UI.Hub;

// What the user sees of the back end's answers.
public sealed partial class UIManagerMobile
{
    private bool isOutOfReach;

    /// <summary>A heart's change got no whole answer, and the wish list is to tell what became of it.</summary>
    private bool heartsAwaitList;

    public void onHttpRequestResultEvent(
        bool pIsNetworkError, long pHttpErrorCode, eRequestType pRequestType, RequestErrorEntity pError)
    {
        // Nearly every tap is logged, so the usage log tells of an outage only when it is the first to meet it. So does the
        // wish list, which is asked for again behind the user's back after a heart's change got no answer.
        var isOldNews = isOutOfReach && pIsNetworkError && pRequestType is eRequestType.AddToLog or eRequestType.GetWishList;
        isOutOfReach = pIsNetworkError;
        var succeeded = !pIsNetworkError && HttpCall.IsSuccess(pHttpErrorCode) && !pError.IsFailure;
        if (pRequestType is eRequestType.GetWishList && heartsAwaitList)
            ShowListedHearts(succeeded);

        if (isOldNews)
            return;

        ReleaseForm(pRequestType);
        if (succeeded)
        {
            OnSuccess(pRequestType);
        }
        else if (pIsNetworkError)
        {
            BusyCover.ShowNextScreen();
            ShowNetworkTrouble();
        }
        else
        {
            OnRefusal(pRequestType, pHttpErrorCode, pError);
        }

        if (pRequestType is eRequestType.SignUp)
            signupVo?.password = "";
        else if (pRequestType is eRequestType.AddToWishList or eRequestType.RemoveFromWishList && !succeeded)
            ShowHeartsOrAwaitList(pIsNetworkError);
    }

    private void ShowListedHearts(bool isListCurrent)
    {
        heartsAwaitList = !isListCurrent;
        ShowConfirmedHearts();
    }

    /// <summary>
    /// A refused change leaves the hearts the server has confirmed. One that got no whole answer may have been made all
    /// the same, so the hearts stay as tapped until the wish list, which is asked for again, tells. Should that fail as
    /// well, they show what was last confirmed, and the next wish list that comes puts them right.
    /// </summary>
    private void ShowHeartsOrAwaitList(bool isOutcomeUnknown)
    {
        heartsAwaitList |= isOutcomeUnknown;
        if (!isOutcomeUnknown)
            ShowConfirmedHearts();
    }

    private void OnSuccess(eRequestType request)
    {
        switch (request)
        {
            case eRequestType.SignUp when signupVo is { password.Length: > 0 } newUser:
                // The cover stays until the new user is logged in, whose confirmation also says the sign-up worked:
                // uncovered in between, the emptied log-in form and a message about to be replaced would flash by.
                AccountPanel.ClearAllInputFields();
                AccountPanel.ChangeToLogInTab();
                RESTModule.Instance.LoginUserNamePassword(newUser.email, newUser.password);
                AwaitAnswer(eRequestType.LoginUserNamePassword);
                break;
            case eRequestType.SignUp:
                popUpMessageManager.ShowPopUp(IconType.Success, Text("signup success"));
                AccountPanel.ClearAllInputFields();
                BusyCover.EndBusy();
                AccountPanel.ChangeToLogInTab();
                break;
            case eRequestType.LoginUserNamePassword:
                BusyCover.EndBusy();
                break;
            case eRequestType.ForgotPassword:
                popUpMessageManager.ShowPopUp(IconType.Email, Text("checkMail"));
                AccountPanel.ClearAllInputFields();
                BusyCover.EndBusy();
                break;
            case eRequestType.GetWishList:
                BusyCover.EndBusy();
                AnnounceWishList();
                break;
            case eRequestType.CheckVersion when Globals.checkVerisonResults is { update: false }:
                ShowError(Text("bad version popup"));
                break;
        }
    }

    private void OnRefusal(eRequestType request, long code, RequestErrorEntity error)
    {
        Log.Info($"uimanagerMobile, {request} return with error num {code}");
        BusyCover.EndBusy();
        switch (request)
        {
            case eRequestType.SignUp when code == 400 && error.error.Contains("User already exists in"):
                ShowError(LanguageManager.IsHebrew ? "KEST ב םייק רבכ שמתשמה" : error.ToString());
                break;
            case eRequestType.SignUp:
                // The cover has gone and the form is as it was, so without a word the user would not know it failed.
                Log.Error(error.ToString());
                ShowError(LanguageManager.fields.GetValueOrDefault("signup failed") ?? error.ToString());
                break;
            case eRequestType.ForgotPassword:
                ShowError(error.ToString());
                break;
            // The server took the password but its answer held no token that could be read.
            case eRequestType.LoginUserNamePassword when HttpCall.IsSuccess(code):
                ShowError(LanguageManager.fields.GetValueOrDefault("signInFailed") ?? Text("incorMailPass"));
                break;
            case eRequestType.LoginUserNamePassword:
                ShowError(Text("incorMailPass"));
                break;
            case eRequestType.Autologin when error.error == "invalid_grant":
                // The last run's sign-in is gone for good; without a word the user would find themselves signed out.
                Log.Warning($"The kept sign-in was refused: {error}");
                RESTModule.Instance.ForgetKeptSignIn();
                ShowError(LanguageManager.fields.GetValueOrDefault("signInLost") ?? Text("loginRequired"));
                break;
            // A renewal due by the clock, with nothing waiting on it, is refused for good: the sign-in is lost.
            case eRequestType.UpdateToken when error.error == "invalid_grant":
                Log.Warning($"The sign-in's renewal was refused: {error}");
                RESTModule.Instance.AskToLogInAgain();
                break;
            default:
                Log.Error(error.ToString());
                break;
        }
    }

    private void ShowNetworkTrouble() =>
        popUpMessageManager.ShowPopUp(IconType.No_Internet_Connection, Text("NoNetworkOrBadNetworkConnection"));
}
