/*
 * Builds the table of short English and Hebrew texts once, when the class is first used, and
 * offers it as a read-only list. Each row goes through Plain or Flagged, which keep the key and
 * the English as written and pass the Hebrew through HebrewOrder. The kind of label that shows a
 * phrase decides between the two, not its length or meaning. A finished Phrase doesn't record
 * which was used, so a phrase moved to the other kind of label needs its row here changed too.
 */
namespace Showroom.Demo.Texts;

/// <summary>
/// Both dictionaries in one table. Write the Hebrew as you would type it: <see cref="Plain"/> prepares it for an ordinary
/// one-line label, <see cref="Flagged"/> for a pop-up or another label that wraps with its right-to-left flag set.
/// </summary>
public static class Phrases
{
    /// <summary>
    /// Keys are plain strings and count exactly as spelt, spaces and capitals included, so renaming
    /// one means renaming it wherever it is looked up. The list accepts a repeated key without
    /// complaint, so check for an existing one before adding a row. Some rows depend on each other:
    /// "budgetNeedsAvailable" quotes the label of "availableOnly" in both languages and has to
    /// follow when that label is reworded, and "rooms" and "bedrooms" carry the same wording under
    /// two keys. The initializer converts all the rows at once, so a failure in one would make the
    /// whole class unusable.
    /// </summary>
    public static IReadOnlyList<Phrase> All { get; } =
    [
        // Pop-ups, and the field names that one of them lists
        Flagged("email", "Email", "דוא״ל"),
        Flagged("password", "Password", "סיסמה"),
        Flagged("first name", "First name", "שם פרטי"),
        Flagged("last name", "Last name", "שם משפחה"),
        Flagged("emptyFields", "Please fill in", "נא למלא"),
        Flagged("emailInvalid", "That email address doesn't look right.", "כתובת הדוא״ל אינה תקינה."),
        Flagged(
            "minPassLenght",
            "A password needs at least 8 characters: letters and digits, with no symbols.",
            "הסיסמה צריכה להכיל לפחות 8 תווים: אותיות וספרות, ללא סימנים."),
        Flagged("incorMailPass", "The email or password is incorrect.", "כתובת הדוא״ל או הסיסמה שגויות."),
        Flagged("checkMail", "Check your inbox for a link to reset your password.", "קישור לאיפוס הסיסמה נשלח אליכם בדוא״ל."),
        Flagged("signup success", "Your account is ready. Welcome!", "החשבון שלכם מוכן. ברוכים הבאים!"),
        Flagged("signup failed", "We couldn't create your account. Please try again.", "לא הצלחנו ליצור את החשבון. נסו שוב."),
        Flagged("loginSuccessful", "You are logged in.", "התחברתם בהצלחה."),
        Flagged("loginRequired", "Please log in first.", "כדי להמשיך יש להתחבר."),
        Flagged(
            "signInLost",
            "Your earlier sign-in is no longer valid, so you have been signed out. Please log in again.",
            "ההתחברות הקודמת שלכם כבר אינה בתוקף, ולכן נותקתם מהחשבון. נא להתחבר שוב."),
        Flagged("signInFailed", "Signing in to the server failed. Please try again later.", "ההתחברות לשרת נכשלה. נסו שוב מאוחר יותר."),
        Flagged("User already exists in", "There is already an account with this email.", "כבר קיים חשבון עם כתובת הדוא״ל הזו."),
        Flagged("YourMessageSent", "Your message was sent. We'll be in touch soon.", "ההודעה נשלחה. נחזור אליכם בהקדם."),
        Flagged("YourMessageNotSent", "Your message was not sent. Please try again.", "ההודעה לא נשלחה. נסו שוב."),
        Flagged(
            "NoNetworkOrBadNetworkConnection",
            "We can't reach the server. Please check the connection and try again.",
            "אין חיבור לשרת. בדקו את החיבור לרשת ונסו שוב."),
        Flagged("bad version popup", "Please update to the newer version.", "קיימת גרסה חדשה. נא לעדכן את היישום."),
        Flagged("no model available", "This apartment can't be viewed in 3D.", "לדירה זו אין תצוגה בתלת־ממד."),
        Flagged(
            "serverError",
            "The apartment details could not be loaded. Please try again later.",
            "לא ניתן לטעון את פרטי הדירות. נסו שוב מאוחר יותר."),

        // Words that many screens use
        Plain("loading", "Loading", "בטעינה"),
        Plain("ok", "OK", "אישור"),

        // Apartments and floors
        Plain("aptTitle", "Apartment", "דירה"),
        Plain("building", "Building", "בניין"),
        Plain("floor", "Floor", "קומה"),
        Plain("flormark", "F", "ק"),
        Plain("G", "G", "קרקע"),
        Plain("floorPlan", "Floor plan", "תוכנית קומה"),
        Plain("enter", "Enter", "כניסה"),
        Plain("allFloors", "All floors", "כל הקומות"),
        Plain("moreDetails", "More details", "פרטים נוספים"),
        Plain("lessDetails", "Fewer details", "פחות פרטים"),
        Plain("insideWithTour", "Inside: a furnished 3D plan and a tour", "בפנים: תוכנית מרוהטת וסיור וירטואלי"),
        Plain("insideWithPlan", "Inside: a furnished 3D plan", "בפנים: תוכנית מרוהטת בתלת־ממד"),
        Plain("askAboutUnit", "Ask the sales team", "פנייה לצוות המכירות"),
        Plain("budget", "Budget", "תקציב"),
        Plain("floors", "Floors", "קומות"),
        Plain("availableOnly", "Available only", "דירות זמינות בלבד"),
        Flagged(
            "budgetNeedsAvailable",
            "Prices are given for available apartments. Switch on “Available only” to set a budget.",
            "המחירים מוצגים לדירות זמינות. כדי לקבוע תקציב, בחרו ״דירות זמינות בלבד״."),
        Plain("studio", "Studio", "סטודיו"),
        Plain("room", "Room", "חדר"),
        Plain("rooms", "Rooms", "חדרים"),
        Plain("bedrooms", "Rooms", "חדרים"),
        Plain("roomsWanted", "Number of rooms:", "מספר חדרים:"),
        Plain("bedroomCountNotSet", "None chosen", "לא נבחר"),
        Plain("sqm", "m²", "מ״ר"),
        Plain("sqft", "m²", "מ״ר"), // Shown beside the same area as "sqm", which the records give in metres.
        Plain("specialModelName", "Special edition", "דגם מיוחד"),
        Plain("no price", "Price on request", "מחיר לפי בקשה"),
        Plain("priceFrom", "from", "החל מ־"),
        Plain("paySymbol", "ILS", "₪"),
        Plain("sale", "For sale", "למכירה"),
        Plain("rent", "For rent", "להשכרה"),
        Plain("unavailable", "Unavailable", "לא זמינה"),

        // Inside an apartment, and the in-app browser
        Plain("loadingApartment", "Opening the apartment", "פותחים את הדירה"),
        Flagged(
            "modelNotLoaded",
            "The 3D model could not be loaded. Please try again later.",
            "לא ניתן לטעון את הדגם. נסו שוב מאוחר יותר."),
        Plain("cancel", "Cancel", "ביטול"),
        Plain("vantage", "View", "נוף"),
        Plain("applyNow", "Apply now", "הגשת בקשה"),
        Plain("nextStep", "Like this home?", "אהבתם את הדירה?"),
        Plain("callSales", "Call the sales team", "שיחה עם צוות המכירות"),
        Plain("videoCall", "Video call", "שיחת וידאו"),
        Plain("leaveMessage", "Leave a message", "השארת הודעה"),
        Plain("applicationForm", "Application form", "טופס בקשה"),
        Flagged(
            "noBrowser",
            "Pages show here once Chromium, Chrome or Edge is installed.",
            "כדי להציג כאן דפים יש להתקין דפדפן Chrome או Edge."),
        Plain("openOutside", "Open outside the app", "פתיחה מחוץ ליישום"),
        Flagged(
            "pageUnreachable",
            "This page cannot be reached just now. Please try again in a little while.",
            "הדף אינו זמין כרגע. אפשר לנסות שוב בעוד כמה רגעים."),
        Plain("backToApp", "Back to the app", "חזרה ליישום"),

        // Favourites and the sales office
        Plain("favouritesOrder", "From the lowest floor up", "מהקומה הנמוכה לגבוהה"),
        Plain("noFavourites", "No favourites yet", "עדיין אין מועדפים"),
        Flagged(
            "noFavouritesHint",
            "Tap the heart on an apartment's card to keep it here.",
            "לחצו על הלב בכרטיס הדירה כדי לשמור אותה כאן."),
        Plain("specialOffer", "Special offer", "הטבה מיוחדת"),
        Plain("headOffice", "Head office", "המשרד הראשי"),
        Plain("yourMessage", "What would you like to ask?", "מה תרצו לשאול?"),
        Plain("send", "Send", "שליחה"),

        // Amenities
        Plain("lobby", "Lobby", "לובי"),
        Plain("roof", "Roof terrace", "מרפסת הגג"),
        Plain("spa", "Spa", "ספא"),
        Plain("bar", "Bar", "בר"),
        Plain("barbecueArea", "Barbecue area", "פינת ברביקיו"),
        Plain("coffeeShop", "Coffee shop", "בית קפה"),
        Plain("conferenceRoom", "Meeting room", "חדר ישיבות"),
        Plain("gym", "Gym", "חדר כושר"),
        Plain("jacuzzi", "Hot tub", "ג׳קוזי"),
        Plain("lounge", "Lounge", "טרקלין"),
        Plain("loungeRoof", "Roof lounge", "טרקלין הגג"),
        Plain("openLounge", "Open lounge", "טרקלין פתוח"),
        Plain("pool", "Pool", "בריכה"),
        Plain("reception", "Reception", "קבלה"),
        Plain("restaurant", "Restaurant", "מסעדה"),
        Plain("restroom", "Toilets", "שירותים"),
        Plain("sauna", "Sauna", "סאונה"),
        Plain("snackBar", "Snack bar", "מזנון"),
        Plain("supermarket", "Mini market", "מינימרקט"),
        Plain("treatmentRoom", "Treatment room", "חדר טיפולים"),
        Plain("vantage360", "360° view", "תצפית 360°"),
        Plain("wardrobes", "Changing rooms", "מלתחות"),

        // The way in, and the buttons around the site
        Plain("termsOfUse", "Terms of use", "תנאי שימוש"),
        Plain("accept", "Accept and continue", "אישור והמשך"),
        Plain("decline", "Decline", "לא תודה"),
        Plain("welcome", "Find the home that's right for you", "מצאו את הבית שמתאים לכם"),
        Plain("continue", "Explore", "לסיור"),
        Plain("chooseBuilding", "Choose a building", "בחרו בניין"),
        Plain("search", "Search", "חיפוש"),

        // The account forms
        Plain("yourAccount", "Your account", "החשבון שלי"),
        Plain("createAccount", "Create account", "יצירת חשבון"),
        Plain("phoneOptional", "Phone (optional)", "טלפון - לא חובה"),
        Plain("forgotPassword", "Forgot your password?", "שכחתי סיסמה"),
        Plain("sendResetLink", "Send link", "שליחת קישור"),
        Flagged("resetHint", "We'll email you a link to choose a new password.", "נשלח לכם קישור לבחירת סיסמה חדשה."),

        // The menu and its pages
        Plain("allBuildings", "All buildings", "כל הבניינים"),
        Plain("favourites", "Favourites", "מועדפים"),
        Plain("aboutDeveloper", "About the developer", "על היזם"),
        Plain("contactUs", "Contact us", "יצירת קשר"),
        Plain("logIn", "Log in", "התחברות"),
        Plain("signUp", "Sign up", "הרשמה"),
        Plain("logOut", "Log out", "התנתקות"),
        Plain("about", "About the project", "על הפרויקט"),
        Plain("gallery", "Gallery", "גלריה"),
        Plain("placeAbout", "About", "על המקום"),
        Plain("placeContact", "Contact", "פרטי קשר"),
        Plain("readMore", "Read more", "להמשך קריאה"),
        Plain("readLess", "Show less", "הצגת פחות"),
        Plain("directions", "Show on map", "הצגה במפה"),
        Plain("map", "The neighbourhood", "השכונה"),
        Plain("portal", "Residents' portal", "פורטל הדיירים"),
        Plain("schedule", "Book a visit", "תיאום ביקור"),
    ];

    /// <summary>
    /// The Hebrew must come in typing order, because Visual mirrors it: the first letter typed ends
    /// up at the right end of the string, where a label filled from the left shows it last and a
    /// reader of Hebrew starts. Numbers keep their own direction, so the 360 in "vantage360" still
    /// reads 360 and not 063. This suits one line only: if the label wrapped, the end of the
    /// string, which holds the opening words, would fall on the lower line. Text that is already
    /// mirrored must not be passed in, as it would be turned again.
    /// </summary>
    private static Phrase Plain(string key, string english, string hebrew) => new(key, english, HebrewOrder.Visual(hebrew));

    /// <summary>
    /// A label with its right-to-left flag set turns the text round itself, so Hebrew mirrored by
    /// Visual would come out backwards in it. It would turn numbers round as well, showing 12 as
    /// 21, which is why the text still goes through HebrewOrder and is not stored as typed. The
    /// flag has to be set on the label that shows the phrase; nothing here sets it or checks for
    /// it. As in Plain, the Hebrew marks of abbreviation become ordinary quotes on the way, so rows
    /// can be written with the proper marks.
    /// </summary>
    private static Phrase Flagged(string key, string english, string hebrew) => new(key, english, HebrewOrder.Flagged(hebrew));
}
