namespace Showroom.App.Net;

/// <summary>The kinds of request the back-end client makes.</summary>
public enum eRequestType
{
    SignUp,
    LoginUserNamePassword,
    Loginanonymous,
    RegisterUser,
    ForgotPassword,
    UpdateToken,
    RegisterApp,
    AddToWishList,
    RemoveFromWishList,
    GetWishList,
    GetProps,
    AddToLog,
    CheckVersion,
    Logout,
    Contacts,
    PoitOfInterest,
    GetSetting,
    Autologin,
}
