namespace Vantoro.Fennick;

/// <summary>Save-file versions, each named after the fault that older files need repaired.</summary>
public enum TRVKSaveGameVersion
{
    Initial,
    MissingTraumaJournalsFromSlotEvents,
    HiddenChildFromFirstDayInvestigator,
    HiddenChildThemApples_AndBrokenDayTransition,
    HiddenChildThemApplesAgain_MissingHobby,
    BrokenSaveFromEconomyWriteDuringEarlyLoad,
    VersionPlusOne,
    LatestVersion = VersionPlusOne - 1,
}
