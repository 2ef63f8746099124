namespace Vantoro.Fennick;

/// <summary>What a parent did in the earlier game, in the order of the export code's bits.</summary>
[Flags]
public enum EarlierDecisions
{
    None = 0,
    SchoolHopes = 1 << 0,
    SchoolWarned = 1 << 1,
    Ch2SentToSchoolSick = 1 << 2,
    Ch4SentToSchoolsick = 1 << 3,
    TheyWillComeAround = 1 << 4,
    Ch1ExplainedAboutParents = 1 << 5,
    Ch2ForgetAboutDorna = 1 << 6,
    Ch2ExplainedThePast = 1 << 7,
    Chapter1ToldAboutFather = 1 << 8,
    Ch4FatherInfo = 1 << 9,
    Ch5FamilyInfo = 1 << 10,
    Ch4AdviceStayHome = 1 << 11,
    Ch5ToldGrandparentsOff = 1 << 12,
    Ch4OutFoxed = 1 << 13,
    Ch3TrustFriends = 1 << 14,
    Ch3TrustTeacher = 1 << 15,
    Distrust = 1 << 16,
    WentIntoStarvingMode = 1 << 17,
    SellDrawings = 1 << 18,
    Ch1BackPackBought = 1 << 19,
    OwnsFoxPlush = 1 << 20,
    HasAdoptedLiska = 1 << 21,
}

/// <summary>The way a parent leaned in the earlier game.</summary>
public enum ParentingStyle
{
    Hopeful,
    Open,
    Authoritative,
}

/// <summary>What an export code of the earlier game carries.</summary>
public sealed record DecodedSave(
    EarlierDecisions Decisions, int Hardened, int TimesWorkedOvertime, int ViewOfFather, float Hopeful, float Open, float Authoritative)
{
    public bool HasAdoptedLiska => Decisions.HasFlag(EarlierDecisions.HasAdoptedLiska);

    public ParentingStyle Style =>
        Hopeful >= Math.Max(Open, Authoritative) ? ParentingStyle.Hopeful
        : Open >= Authoritative ? ParentingStyle.Open
        : ParentingStyle.Authoritative;
}
