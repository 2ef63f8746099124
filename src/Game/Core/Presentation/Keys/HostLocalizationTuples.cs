/*
 * Gives calling code one named, read-only pair of table and key for each interface text, so that a
 * lookup string is written once and a wrong field name fails to compile. There are no methods and
 * no changing state, and no lookup is done here. A field name is MenuAndUI, then the key with its
 * dots turned into underscores, so Button.Back becomes MenuAndUI_Button_Back; the two keys that
 * end in a tab drop it from the name. The compiler checks only the name, so a mistyped key string
 * still builds.
 */
namespace Vantoro.Fennick;

/// <summary>The table and key of every interface text. Two keys end in a tab, as they do in the table.</summary>
public static class HostLocalizationTuples
{
    /// <summary>
    /// A compile-time constant, so it is ready before the fields below are initialised and their
    /// order does not matter. It can also stand in attributes and case labels, which the pairs
    /// cannot, because C# has no constants of tuple type. Changing its value redirects every pair
    /// at once, but other assemblies that use the constant directly keep the old value until they
    /// are rebuilt.
    /// </summary>
    public const string MenuAndUI = "MenuAndUI";

    /// <summary>
    /// Value tuples compare by content, so this equals any other pair that holds MenuAndUI and
    /// Button.Back, and reading the field hands out a copy. A caller may take the pair apart under
    /// names other than Table and Key.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_Button_Back = (MenuAndUI, "Button.Back");
    public static readonly (string Table, string Key) MenuAndUI_Button_BackToMenu = (MenuAndUI, "Button.BackToMenu");
    public static readonly (string Table, string Key) MenuAndUI_Button_Cancel = (MenuAndUI, "Button.Cancel");
    public static readonly (string Table, string Key) MenuAndUI_Button_CancelUrl = (MenuAndUI, "Button.CancelUrl");
    /// <summary>
    /// The key is spelled ChoseLanguage, in the name and the string alike. A key has to match its
    /// table entry letter for letter, so changing the spelling here alone would part the two.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_Button_ChoseLanguage = (MenuAndUI, "Button.ChoseLanguage");
    public static readonly (string Table, string Key) MenuAndUI_Button_Close = (MenuAndUI, "Button.Close");
    public static readonly (string Table, string Key) MenuAndUI_Button_CloudAuthentication = (MenuAndUI, "Button.CloudAuthentication");
    public static readonly (string Table, string Key) MenuAndUI_Button_Confirm = (MenuAndUI, "Button.Confirm");
    public static readonly (string Table, string Key) MenuAndUI_Button_ConfirmUrl = (MenuAndUI, "Button.ConfirmUrl");
    public static readonly (string Table, string Key) MenuAndUI_Button_ContactPrivacySupport = (MenuAndUI, "Button.ContactPrivacySupport");
    public static readonly (string Table, string Key) MenuAndUI_Button_Continue = (MenuAndUI, "Button.Continue");
    public static readonly (string Table, string Key) MenuAndUI_Button_Credits = (MenuAndUI, "Button.Credits");
    public static readonly (string Table, string Key) MenuAndUI_Button_DeleteSaveData = (MenuAndUI, "Button.DeleteSaveData");
    /// <summary>
    /// Here the label sits one segment deeper, under Text, as for the link, unlink and sign-in
    /// buttons; Button.Back and its like have no such ending. Code that builds a key from a
    /// button's name needs to know which of the two forms applies.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_Button_ForceLink_Text = (MenuAndUI, "Button.ForceLink.Text");
    public static readonly (string Table, string Key) MenuAndUI_Button_Intro_PlayerChoices_StartNewChapter =
        (MenuAndUI, "Button.Intro.PlayerChoices.StartNewChapter");
    /// <summary>
    /// The provider is part of the middle segment, as in LinkApple, and not a segment of its own.
    /// Putting Google or Host for Apple gives the sibling keys, and putting Unlink for Link gives
    /// the matching unlink button: Button.LinkHost.Text becomes Button.UnlinkHost.Text.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_Button_LinkApple_Text = (MenuAndUI, "Button.LinkApple.Text");
    public static readonly (string Table, string Key) MenuAndUI_Button_LinkGoogle_Text = (MenuAndUI, "Button.LinkGoogle.Text");
    public static readonly (string Table, string Key) MenuAndUI_Button_LinkHost_Text = (MenuAndUI, "Button.LinkHost.Text");
    public static readonly (string Table, string Key) MenuAndUI_Button_NewGame = (MenuAndUI, "Button.NewGame");
    public static readonly (string Table, string Key) MenuAndUI_Button_No = (MenuAndUI, "Button.No");
    public static readonly (string Table, string Key) MenuAndUI_Button_ShowMainMenu = (MenuAndUI, "Button.ShowMainMenu");
    public static readonly (string Table, string Key) MenuAndUI_Button_SignIn_Text = (MenuAndUI, "Button.SignIn.Text");
    public static readonly (string Table, string Key) MenuAndUI_Button_UnlinkApple_Text = (MenuAndUI, "Button.UnlinkApple.Text");
    public static readonly (string Table, string Key) MenuAndUI_Button_UnlinkGoogle_Text = (MenuAndUI, "Button.UnlinkGoogle.Text");
    public static readonly (string Table, string Key) MenuAndUI_Button_UnlinkHost_Text = (MenuAndUI, "Button.UnlinkHost.Text");
    public static readonly (string Table, string Key) MenuAndUI_Button_UploadCloudSave = (MenuAndUI, "Button.UploadCloudSave");
    public static readonly (string Table, string Key) MenuAndUI_Button_Work_Home = (MenuAndUI, "Button.Work.Home");
    public static readonly (string Table, string Key) MenuAndUI_Button_Yes = (MenuAndUI, "Button.Yes");
    /// <summary>
    /// BuyCoins and PurchaseCoins, further down, are two separate keys, and neither stands in for
    /// the other. Like CantAffordCoinPurchase they contain no dot, so splitting them at the dots
    /// yields a single segment.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_BuyCoins = (MenuAndUI, "BuyCoins");
    public static readonly (string Table, string Key) MenuAndUI_CantAffordCoinPurchase = (MenuAndUI, "CantAffordCoinPurchase");
    /// <summary>
    /// The child's name is the last segment, so code that holds Liska or Orrin can form the key by
    /// joining it to ChildName and a dot. A further child needs a field here and a table entry
    /// under exactly the same name.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_ChildName_Liska = (MenuAndUI, "ChildName.Liska");
    public static readonly (string Table, string Key) MenuAndUI_ChildName_Orrin = (MenuAndUI, "ChildName.Orrin");
    public static readonly (string Table, string Key) MenuAndUI_CloudSaveNewGameChoices = (MenuAndUI, "CloudSaveNewGameChoices");
    public static readonly (string Table, string Key) MenuAndUI_ErrorMessage_ServerConnection =
        (MenuAndUI, "ErrorMessage.ServerConnection");
    public static readonly (string Table, string Key) MenuAndUI_Vavezir_Person_Activity = (MenuAndUI, "Vavezir.Person.Activity");
    public static readonly (string Table, string Key) MenuAndUI_Vavezir_Person_Address = (MenuAndUI, "Vavezir.Person.Address");
    public static readonly (string Table, string Key) MenuAndUI_Vavezir_Person_Name = (MenuAndUI, "Vavezir.Person.Name");
    public static readonly (string Table, string Key) MenuAndUI_Vavezir_Person_Notes = (MenuAndUI, "Vavezir.Person.Notes");
    public static readonly (string Table, string Key) MenuAndUI_Vavezir_Person_Phone = (MenuAndUI, "Vavezir.Person.Phone");
    public static readonly (string Table, string Key) MenuAndUI_Vavezir_Quest_Todo_Title = (MenuAndUI, "Vavezir.Quest.Todo.Title");
    /// <summary>
    /// The last segment is text in lower case. C# compares strings character by character, so this
    /// pair does not equal one whose key ends in Preview.Text. The keys for CreateBindAccount,
    /// WatchAdPrompt, GetReward and RefreshShop have the same lower-case ending.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_Vavezir_Reflection_Preview_text =
        (MenuAndUI, "Vavezir.Reflection.Preview.text");
    public static readonly (string Table, string Key) MenuAndUI_Intro_PlayerChoice_AdoptedAChild =
        (MenuAndUI, "Intro.PlayerChoice.AdoptedAChild");
    /// <summary>
    /// This warning has a Text and a Title, while the out-of-date notice just below has a Header
    /// and a Text. A helper that adds one fixed ending for the heading would miss one of them:
    /// MainMenu.GameOutOfDate.Title is not listed.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_ContentWarning_Text = (MenuAndUI, "MainMenu.ContentWarning.Text");
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_ContentWarning_Title =
        (MenuAndUI, "MainMenu.ContentWarning.Title");
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_GameOutOfDate_Header =
        (MenuAndUI, "MainMenu.GameOutOfDate.Header");
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_GameOutOfDate_Text = (MenuAndUI, "MainMenu.GameOutOfDate.Text");
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_Intro_ImportFKQCode = (MenuAndUI, "MainMenu.Intro.ImportFKQCode");
    /// <summary>
    /// German and Norwegian are filed under MainMenu.Language, but English is at
    /// MainMenu.Options.English, and LanguageName is a key of its own with no dot before Name.
    /// Joining a language to the prefix MainMenu.Language therefore gives a listed key for two of
    /// the three.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_Language_German = (MenuAndUI, "MainMenu.Language.German");
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_Language_Norwegian = (MenuAndUI, "MainMenu.Language.Norwegian");
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_LanguageName = (MenuAndUI, "MainMenu.LanguageName");
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_Loading_LoadingText = (MenuAndUI, "MainMenu.Loading.LoadingText");
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_Loading_SavingText = (MenuAndUI, "MainMenu.Loading.SavingText");
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_Options_DataPrivacyButton =
        (MenuAndUI, "MainMenu.Options.DataPrivacyButton");
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_Options_English = (MenuAndUI, "MainMenu.Options.English");
    /// <summary>
    /// PlayerChoice is singular for OpenBook and plural for OnSecondThought, the next field. Both
    /// spellings belong to their keys; making them alike here would part one of them from its table
    /// entry.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_PlayerChoice_OpenBook =
        (MenuAndUI, "MainMenu.PlayerChoice.OpenBook");
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_PlayerChoices_OnSecondThought =
        (MenuAndUI, "MainMenu.PlayerChoices.OnSecondThought");
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_QuitGame = (MenuAndUI, "MainMenu.QuitGame");
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_Selection_Download = (MenuAndUI, "MainMenu.Selection.Download");
    public static readonly (string Table, string Key) MenuAndUI_MainMenu_Selection_Ok = (MenuAndUI, "MainMenu.Selection.Ok");
    /// <summary>
    /// The title goes with AccountLinkingIssue and the description with AccountLinkingIssues. A
    /// modal that shows both must take the two fields as they stand, since swapping the ending
    /// within one key gives Modal.AccountLinkingIssue.Description, which is not listed.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_Modal_AccountLinkingIssue_Title =
        (MenuAndUI, "Modal.AccountLinkingIssue.Title");
    public static readonly (string Table, string Key) MenuAndUI_Modal_AccountLinkingIssues_Description =
        (MenuAndUI, "Modal.AccountLinkingIssues.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_Ads_AdsNetwork = (MenuAndUI, "Modal.Ads.AdsNetwork");
    public static readonly (string Table, string Key) MenuAndUI_Modal_Ads_NoAdsAvailable = (MenuAndUI, "Modal.Ads.NoAdsAvailable");
    public static readonly (string Table, string Key) MenuAndUI_Modal_Ads_NoShopAdsAvailable = (MenuAndUI, "Modal.Ads.NoShopAdsAvailable");
    /// <summary>
    /// The tab counts as a character: the key is 27 long, not the 26 that can be seen. Trimming it,
    /// or retyping the key without the escape, gives a string that no longer equals the one in the
    /// table. Tools that strip blanks at line ends leave it alone, since it is written as an escape
    /// inside the literal.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_Modal_Ads_NoTVAdsAvailable = (MenuAndUI, "Modal.Ads.NoTVAdsAvailable\t");
    public static readonly (string Table, string Key) MenuAndUI_Modal_AlreadyAuthenticated_Text =
        (MenuAndUI, "Modal.AlreadyAuthenticated.Text");
    public static readonly (string Table, string Key) MenuAndUI_Modal_AlreadyAuthenticated_Title =
        (MenuAndUI, "Modal.AlreadyAuthenticated.Title");
    /// <summary>
    /// One title, Modal.AlreadyLinked.Title, serves three descriptions, for Apple, Google and Host.
    /// The provider is a segment of its own before Description, so a new provider needs a
    /// description here but no title.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_Modal_AlreadyLinked_Apple_Description =
        (MenuAndUI, "Modal.AlreadyLinked.Apple.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_AlreadyLinked_Google_Description =
        (MenuAndUI, "Modal.AlreadyLinked.Google.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_AlreadyLinked_Title = (MenuAndUI, "Modal.AlreadyLinked.Title");
    public static readonly (string Table, string Key) MenuAndUI_Modal_AlreadyLinked_Host_Description =
        (MenuAndUI, "Modal.AlreadyLinked.Host.Description");
    /// <summary>
    /// KeepCurrentSave and RestoreBackupSave each have a matching pair further down, named by
    /// putting Confirm in front: Modal.ConfirmKeepCurrentSave and Modal.ConfirmRestoreBackupSave,
    /// both with a Title and a Description. Renaming one of these choices therefore touches three
    /// keys, not one.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_Modal_BrokenSave_Description = (MenuAndUI, "Modal.BrokenSave.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_BrokenSave_KeepCurrentSave =
        (MenuAndUI, "Modal.BrokenSave.KeepCurrentSave");
    public static readonly (string Table, string Key) MenuAndUI_Modal_BrokenSave_RestoreBackupSave =
        (MenuAndUI, "Modal.BrokenSave.RestoreBackupSave");
    public static readonly (string Table, string Key) MenuAndUI_Modal_BrokenSave_Title = (MenuAndUI, "Modal.BrokenSave.Title");
    /// <summary>
    /// The number is joined straight to the name, without a dot, and runs from 1 to 4. Code that
    /// loops over the four must start at 1, since Modal.CloudSaveMoreRecent0 is not a listed key.
    /// The title is joined in the same way, as CloudSaveMoreRecentTitle.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_Modal_CloudSaveMoreRecent1 = (MenuAndUI, "Modal.CloudSaveMoreRecent1");
    public static readonly (string Table, string Key) MenuAndUI_Modal_CloudSaveMoreRecent2 = (MenuAndUI, "Modal.CloudSaveMoreRecent2");
    public static readonly (string Table, string Key) MenuAndUI_Modal_CloudSaveMoreRecent3 = (MenuAndUI, "Modal.CloudSaveMoreRecent3");
    public static readonly (string Table, string Key) MenuAndUI_Modal_CloudSaveMoreRecent4 = (MenuAndUI, "Modal.CloudSaveMoreRecent4");
    public static readonly (string Table, string Key) MenuAndUI_Modal_CloudSaveMoreRecentTitle =
        (MenuAndUI, "Modal.CloudSaveMoreRecentTitle");
    public static readonly (string Table, string Key) MenuAndUI_Modal_ConfirmKeepCurrentSave_Description =
        (MenuAndUI, "Modal.ConfirmKeepCurrentSave.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_ConfirmKeepCurrentSave_Title =
        (MenuAndUI, "Modal.ConfirmKeepCurrentSave.Title");
    public static readonly (string Table, string Key) MenuAndUI_Modal_ConfirmRestoreBackupSave_Description =
        (MenuAndUI, "Modal.ConfirmRestoreBackupSave.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_ConfirmRestoreBackupSave_Title =
        (MenuAndUI, "Modal.ConfirmRestoreBackupSave.Title");
    public static readonly (string Table, string Key) MenuAndUI_Modal_ContactHost_Description =
        (MenuAndUI, "Modal.ContactHost.Description");
    /// <summary>
    /// Ends in a tab like the key for missing TV ads, so it is 24 characters long where 23 can be
    /// seen. The description beside it has no tab, so putting Title for Description in that key
    /// gives a string that differs from this one.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_Modal_ContactHost_Title = (MenuAndUI, "Modal.ContactHost.Title\t");
    public static readonly (string Table, string Key) MenuAndUI_Modal_DeleteHostAccount_Description =
        (MenuAndUI, "Modal.DeleteHostAccount.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_DeleteHostAccount_Title =
        (MenuAndUI, "Modal.DeleteHostAccount.Title");
    public static readonly (string Table, string Key) MenuAndUI_Modal_PlayerDebug_Description =
        (MenuAndUI, "Modal.PlayerDebug.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_PlayerDebug_Title = (MenuAndUI, "Modal.PlayerDebug.Title");
    public static readonly (string Table, string Key) MenuAndUI_Modal_PlayerTask_NewTask = (MenuAndUI, "Modal.PlayerTask.NewTask");
    public static readonly (string Table, string Key) MenuAndUI_Modal_PostRestoreSaveGrantCoins_Description =
        (MenuAndUI, "Modal.PostRestoreSaveGrantCoins.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_PostRestoreSaveGrantCoins_Title =
        (MenuAndUI, "Modal.PostRestoreSaveGrantCoins.Title");
    public static readonly (string Table, string Key) MenuAndUI_Modal_PrivacySupport_Description =
        (MenuAndUI, "Modal.PrivacySupport.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_PrivacySupport_Title = (MenuAndUI, "Modal.PrivacySupport.Title");
    public static readonly (string Table, string Key) MenuAndUI_Modal_Reflection_CreateOrEditHeader =
        (MenuAndUI, "Modal.Reflection.CreateOrEditHeader");
    /// <summary>
    /// Fail is an extra segment before Text, so the failure text stands beside the ordinary
    /// Modal.RetrieveCloudData.Text. No title is listed under Fail; the group has just the one.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_Modal_RetrieveCloudData_Fail_Text =
        (MenuAndUI, "Modal.RetrieveCloudData.Fail.Text");
    public static readonly (string Table, string Key) MenuAndUI_Modal_RetrieveCloudData_Text = (MenuAndUI, "Modal.RetrieveCloudData.Text");
    public static readonly (string Table, string Key) MenuAndUI_Modal_RetrieveCloudData_Title =
        (MenuAndUI, "Modal.RetrieveCloudData.Title");
    public static readonly (string Table, string Key) MenuAndUI_Modal_Shop_NotEnoughMoney = (MenuAndUI, "Modal.Shop.NotEnoughMoney");
    public static readonly (string Table, string Key) MenuAndUI_Modal_Shop_Shop = (MenuAndUI, "Modal.Shop.Shop");
    public static readonly (string Table, string Key) MenuAndUI_Modal_SignIntoExistingAccount_Apple_Description =
        (MenuAndUI, "Modal.SignIntoExistingAccount.Apple.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_SignIntoExistingAccount_Google_Description =
        (MenuAndUI, "Modal.SignIntoExistingAccount.Google.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_SignIntoExistingAccount_Title =
        (MenuAndUI, "Modal.SignIntoExistingAccount.Title");
    public static readonly (string Table, string Key) MenuAndUI_Modal_SignIntoExistingAccount_Host_Description =
        (MenuAndUI, "Modal.SignIntoExistingAccount.Host.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_StoryAvailability_NeedInteraction =
        (MenuAndUI, "Modal.StoryAvailability.NeedInteraction");
    public static readonly (string Table, string Key) MenuAndUI_Modal_StoryAvailability_NeedTime =
        (MenuAndUI, "Modal.StoryAvailability.NeedTime");
    public static readonly (string Table, string Key) MenuAndUI_Modal_StoryAvailability_NothingAvailable =
        (MenuAndUI, "Modal.StoryAvailability.NothingAvailable");
    public static readonly (string Table, string Key) MenuAndUI_Modal_StoryAvailability_Title =
        (MenuAndUI, "Modal.StoryAvailability.Title");
    public static readonly (string Table, string Key) MenuAndUI_Modal_TakeANap_Description = (MenuAndUI, "Modal.TakeANap.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_TakeANap_Title = (MenuAndUI, "Modal.TakeANap.Title");
    public static readonly (string Table, string Key) MenuAndUI_Modal_Todo_CreateOrUpdateHeader =
        (MenuAndUI, "Modal.Todo.CreateOrUpdateHeader");
    /// <summary>
    /// Apple and Google each have a full set of Description, Failure, Success and Title under
    /// UnlinkProvider, so swapping the provider's name carries all four across. Host is not in this
    /// group: its keys are under Modal.UnlinkHost, and Modal.UnlinkProvider.Host.Title is not
    /// listed.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_Modal_UnlinkProvider_Apple_Description =
        (MenuAndUI, "Modal.UnlinkProvider.Apple.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_UnlinkProvider_Apple_Failure =
        (MenuAndUI, "Modal.UnlinkProvider.Apple.Failure");
    public static readonly (string Table, string Key) MenuAndUI_Modal_UnlinkProvider_Apple_Success =
        (MenuAndUI, "Modal.UnlinkProvider.Apple.Success");
    public static readonly (string Table, string Key) MenuAndUI_Modal_UnlinkProvider_Apple_Title =
        (MenuAndUI, "Modal.UnlinkProvider.Apple.Title");
    public static readonly (string Table, string Key) MenuAndUI_Modal_UnlinkProvider_Google_Description =
        (MenuAndUI, "Modal.UnlinkProvider.Google.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_UnlinkProvider_Google_Failure =
        (MenuAndUI, "Modal.UnlinkProvider.Google.Failure");
    public static readonly (string Table, string Key) MenuAndUI_Modal_UnlinkProvider_Google_Success =
        (MenuAndUI, "Modal.UnlinkProvider.Google.Success");
    public static readonly (string Table, string Key) MenuAndUI_Modal_UnlinkProvider_Google_Title =
        (MenuAndUI, "Modal.UnlinkProvider.Google.Title");
    public static readonly (string Table, string Key) MenuAndUI_Modal_UnlinkHost_Description = (MenuAndUI, "Modal.UnlinkHost.Description");
    /// <summary>
    /// Host puts the outcome in a middle segment and ends in Description, where Apple and Google
    /// end in the outcome itself. Code that appends Failure or Success to a prefix has to treat
    /// Host as a case of its own.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_Modal_UnlinkHost_Failure_Description =
        (MenuAndUI, "Modal.UnlinkHost.Failure.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_UnlinkHost_Success_Description =
        (MenuAndUI, "Modal.UnlinkHost.Success.Description");
    public static readonly (string Table, string Key) MenuAndUI_Modal_UnlinkHost_Title = (MenuAndUI, "Modal.UnlinkHost.Title");
    public static readonly (string Table, string Key) MenuAndUI_Modal_UploadCloudSave_FailUpload =
        (MenuAndUI, "Modal.UploadCloudSave.FailUpload");
    public static readonly (string Table, string Key) MenuAndUI_Modal_UploadCloudSave_UploadSuccess =
        (MenuAndUI, "Modal.UploadCloudSave.UploadSuccess");
    public static readonly (string Table, string Key) MenuAndUI_Network_CannotConnect_Header = (MenuAndUI, "Network.CannotConnect.Header");
    public static readonly (string Table, string Key) MenuAndUI_Network_CannotConnect_Text = (MenuAndUI, "Network.CannotConnect.Text");
    public static readonly (string Table, string Key) MenuAndUI_Network_ErrorCode_Header = (MenuAndUI, "Network.ErrorCode.Header");
    /// <summary>
    /// The levels stand in alphabetical order, High, Low, Medium, which is not their order of
    /// strength. Pick them by name; a list copied from here in this order would put Medium last.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_Options_Quality_High = (MenuAndUI, "Options.Quality.High");
    public static readonly (string Table, string Key) MenuAndUI_Options_Quality_Low = (MenuAndUI, "Options.Quality.Low");
    public static readonly (string Table, string Key) MenuAndUI_Options_Quality_Medium = (MenuAndUI, "Options.Quality.Medium");
    public static readonly (string Table, string Key) MenuAndUI_OptionsMenu_Title = (MenuAndUI, "OptionsMenu.Title");
    public static readonly (string Table, string Key) MenuAndUI_Popup_CreateBindAccount_text = (MenuAndUI, "Popup.CreateBindAccount.text");
    public static readonly (string Table, string Key) MenuAndUI_Popup_WarningDeleteSave_Text = (MenuAndUI, "Popup.WarningDeleteSave.Text");
    public static readonly (string Table, string Key) MenuAndUI_Popup_WarningDeleteSave_Title =
        (MenuAndUI, "Popup.WarningDeleteSave.Title");
    public static readonly (string Table, string Key) MenuAndUI_Popup_WatchAdPrompt_text = (MenuAndUI, "Popup.WatchAdPrompt.text");
    public static readonly (string Table, string Key) MenuAndUI_PurchaseCoins = (MenuAndUI, "PurchaseCoins");
    public static readonly (string Table, string Key) MenuAndUI_SaveDetails_ChaptersCompletedLabel =
        (MenuAndUI, "SaveDetails.ChaptersCompletedLabel");
    public static readonly (string Table, string Key) MenuAndUI_SaveDetails_ChildLabel = (MenuAndUI, "SaveDetails.ChildLabel");
    public static readonly (string Table, string Key) MenuAndUI_SaveDetails_CoinsLabel = (MenuAndUI, "SaveDetails.CoinsLabel");
    public static readonly (string Table, string Key) MenuAndUI_Shop_GetReward_text = (MenuAndUI, "Shop.GetReward.text");
    public static readonly (string Table, string Key) MenuAndUI_Shop_RefreshShop_text = (MenuAndUI, "Shop.RefreshShop.text");
    /// <summary>
    /// The key starts in lower case, and the field name follows it. Changing it to Status for the
    /// sake of style would have to be done in the table as well.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_status_Downloading = (MenuAndUI, "status.Downloading");
    /// <summary>
    /// The days are in alphabetical order, so their place says nothing about the week. In the .NET
    /// DayOfWeek enum Sunday is 0 and Friday 5, whereas here Friday comes first and Sunday fourth.
    /// The last segment is the same word as the enum member, so DayOfWeek.Friday joined to
    /// TimeAndDate.Day and a dot gives this key.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Day_Friday = (MenuAndUI, "TimeAndDate.Day.Friday");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Day_Monday = (MenuAndUI, "TimeAndDate.Day.Monday");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Day_Saturday = (MenuAndUI, "TimeAndDate.Day.Saturday");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Day_Sunday = (MenuAndUI, "TimeAndDate.Day.Sunday");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Day_Thursday = (MenuAndUI, "TimeAndDate.Day.Thursday");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Day_Tuesday = (MenuAndUI, "TimeAndDate.Day.Tuesday");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Day_Wednesday = (MenuAndUI, "TimeAndDate.Day.Wednesday");
    /// <summary>
    /// The short month names have the extra segment Abbreviated, which keeps them apart from the
    /// full names below even for May, listed in both groups. Each group holds all twelve months, so
    /// a search by the prefix TimeAndDate.Month finds 24 keys, not 12.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_Abbreviated_April =
        (MenuAndUI, "TimeAndDate.Month.Abbreviated.April");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_Abbreviated_August =
        (MenuAndUI, "TimeAndDate.Month.Abbreviated.August");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_Abbreviated_December =
        (MenuAndUI, "TimeAndDate.Month.Abbreviated.December");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_Abbreviated_February =
        (MenuAndUI, "TimeAndDate.Month.Abbreviated.February");
    /// <summary>
    /// January is the fifth field of its group, as the months too go by the alphabet. A list taken
    /// in this order would turn month 1 into April, so a month number has to be mapped to its name
    /// first: 1 to January, 12 to December.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_Abbreviated_January =
        (MenuAndUI, "TimeAndDate.Month.Abbreviated.January");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_Abbreviated_July =
        (MenuAndUI, "TimeAndDate.Month.Abbreviated.July");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_Abbreviated_June =
        (MenuAndUI, "TimeAndDate.Month.Abbreviated.June");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_Abbreviated_March =
        (MenuAndUI, "TimeAndDate.Month.Abbreviated.March");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_Abbreviated_May =
        (MenuAndUI, "TimeAndDate.Month.Abbreviated.May");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_Abbreviated_November =
        (MenuAndUI, "TimeAndDate.Month.Abbreviated.November");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_Abbreviated_October =
        (MenuAndUI, "TimeAndDate.Month.Abbreviated.October");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_Abbreviated_September =
        (MenuAndUI, "TimeAndDate.Month.Abbreviated.September");
    /// <summary>
    /// The last segment is the English month name, whatever language the player reads. Code that
    /// builds the key from a date must format the month with the invariant culture; a German
    /// culture gives Januar for month 1, and TimeAndDate.Month.Januar is not listed.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_April = (MenuAndUI, "TimeAndDate.Month.April");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_August = (MenuAndUI, "TimeAndDate.Month.August");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_December = (MenuAndUI, "TimeAndDate.Month.December");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_February = (MenuAndUI, "TimeAndDate.Month.February");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_January = (MenuAndUI, "TimeAndDate.Month.January");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_July = (MenuAndUI, "TimeAndDate.Month.July");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_June = (MenuAndUI, "TimeAndDate.Month.June");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_March = (MenuAndUI, "TimeAndDate.Month.March");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_May = (MenuAndUI, "TimeAndDate.Month.May");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_November = (MenuAndUI, "TimeAndDate.Month.November");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_October = (MenuAndUI, "TimeAndDate.Month.October");
    public static readonly (string Table, string Key) MenuAndUI_TimeAndDate_Month_September = (MenuAndUI, "TimeAndDate.Month.September");
    public static readonly (string Table, string Key) MenuAndUI_TrackPanel_ChapterComplete = (MenuAndUI, "TrackPanel.ChapterComplete");
    public static readonly (string Table, string Key) MenuAndUI_TrackPanel_NoOneToCompare = (MenuAndUI, "TrackPanel.NoOneToCompare");
    public static readonly (string Table, string Key) MenuAndUI_VisualDoorKnock = (MenuAndUI, "VisualDoorKnock");
    /// <summary>
    /// Four keys begin with Work, from here to Salary. Button.Work.Home is filed under Button
    /// instead, so a search by the prefix Work does not find it.
    /// </summary>
    public static readonly (string Table, string Key) MenuAndUI_Work_Correct = (MenuAndUI, "Work.Correct");
    public static readonly (string Table, string Key) MenuAndUI_Work_Errors = (MenuAndUI, "Work.Errors");
    public static readonly (string Table, string Key) MenuAndUI_Work_RestedBonusAwarded = (MenuAndUI, "Work.RestedBonusAwarded");
    public static readonly (string Table, string Key) MenuAndUI_Work_Salary = (MenuAndUI, "Work.Salary");
}
