/*
 * Turns a Base64 export code into a DecodedSave, and that into the answers of the new-game book. A
 * code that cannot be read gives false and a null result, not an exception. AnswersFor works from
 * the decoded save alone, and its array order is what pairs each answer with a question.
 */
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using static Vantoro.Fennick.EarlierDecisions;

namespace Vantoro.Fennick;

/// <summary>Reads an export code of the earlier game, and answers the new-game questions the way that story went.</summary>
public static class SaveImporter
{
    /// <summary>
    /// Four bytes of flags, three numbers of two bytes and three single bytes: 4 + 6 + 3 = 13.
    /// Longer data passes, and the rest is ignored.
    /// </summary>
    private const int RecordLength = 13;

    public static bool TryDecodeExportCode(string? code, [NotNullWhen(true)] out DecodedSave? decoded)
    {
        decoded = null;
        // Base64 yields fewer bytes than it has characters, so this buffer is large enough. A null
        // code counts as empty and fails the length test.
        var bytes = new byte[code?.Length ?? 0].AsSpan();
        if (!Convert.TryFromBase64String(code ?? "", bytes, out int length) || length < RecordLength) return false;

        decoded = new(
            (EarlierDecisions)BinaryPrimitives.ReadInt32LittleEndian(bytes),
            BinaryPrimitives.ReadInt16LittleEndian(bytes[4..]),
            BinaryPrimitives.ReadInt16LittleEndian(bytes[6..]),
            BinaryPrimitives.ReadInt16LittleEndian(bytes[8..]),
            bytes[10] / 100f,
            bytes[11] / 100f,
            bytes[12] / 100f);
        return true;
    }

    /// <summary>The answers, 1 to 3, to the book's eight questions.</summary>
    public static int[] AnswersFor(DecodedSave save)
    {
        bool Any(EarlierDecisions decisions) => (save.Decisions & decisions) != 0;

        bool hardened = save.Hardened > 10;
        // Follows the order of the enum: Hopeful gives 1, Open 2 and Authoritative 3.
        int byStyle = (int)save.Style + 1;
        int otherwise = hardened ? 3 : byStyle;
        bool toldOfThePast = Any(Ch2ExplainedThePast | Chapter1ToldAboutFather) && Any(Ch4FatherInfo | Ch5FamilyInfo);
        int trust = Any(Ch2ForgetAboutDorna)
            ? Any(Ch3TrustFriends | Ch3TrustTeacher) ? byStyle : 3
            : Any(Ch3TrustFriends) && Any(Ch3TrustTeacher) ? 1 : byStyle;

        return
        [
            Any(SchoolHopes) ? 1 : Any(SchoolWarned) && !hardened ? 2 : otherwise,
            1 + BitOperations.PopCount((uint)(save.Decisions & (Ch2SentToSchoolSick | Ch4SentToSchoolsick))),
            save.TimesWorkedOvertime switch { <= 3 => 1, <= 11 => 2, _ => 3 },
            Any(TheyWillComeAround) ? 1 : Any(Ch1ExplainedAboutParents) ? 2 : otherwise,
            Any(Ch2ForgetAboutDorna) ? 3 : save.Style == ParentingStyle.Authoritative ? 2 : 1,
            save.ViewOfFather == 1 ? 1 : toldOfThePast ? 2 : otherwise,
            Any(Ch4OutFoxed) && !Any(Ch4AdviceStayHome) ? 2 : Any(Ch5ToldGrandparentsOff) ? 3 : Any(Ch4AdviceStayHome) ? 1 : byStyle,
            trust,
        ];
    }
}
