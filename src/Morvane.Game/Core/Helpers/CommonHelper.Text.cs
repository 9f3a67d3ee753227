using System.Globalization;
using System.Net.Mail;
using System.Text;

namespace Morvane.Game;

public static partial class CommonHelper
{
    static readonly string[] readableUnits = ["", "K", "M", "G", "T", "P"];

    /// <summary>The id must be in the floor-name table.</summary>
    public static string getFloorName(string id)
    {
        var floor = FloorNameDefine.names[id];
        return new Translations(floor.en, jp: floor.jp, cn_sm: floor.cn, cn_td: floor.tw).current;
    }

    /// <summary>Number and name, as in "03F ..." or "B02 ..."; empty for an unknown floor.</summary>
    public static string makeFloorName(string id)
    {
        if (!FloorNameDefine.names.TryGetValue(id, out var floor))
        {
            return "";
        }

        var number = floor.number switch
        {
            0 => "",
            < 0 => $"B{-floor.number:00}",
            1 when id != "floor01" => "01",
            _ => $"{floor.number:00}F",
        };
        return $"{number} {getFloorName(id)}";
    }

    /// <summary>Positive when A is the later version. Versions that cannot be compared part by part count as equal.</summary>
    public static int compareVersionNumber(string? versionA, string? versionB)
    {
        var (partsA, partsB) = ((versionA ?? "").Split('.'), (versionB ?? "").Split('.'));
        if (partsA.Length != partsB.Length)
        {
            return 0;
        }

        foreach (var (partA, partB) in partsA.Zip(partsB))
        {
            if (!tryReadInteger(partA, out var a) || !tryReadInteger(partB, out var b))
            {
                return 0;
            }

            if (a != b)
            {
                return a - b;
            }
        }

        return 0;
    }

    /// <summary>The stored form of an id list: a JSON array without the empty ids, and with a comma after every id.</summary>
    public static string listConvertToJson(IEnumerable<string?>? list) =>
        $"[{string.Concat((list ?? []).Where(id => !string.IsNullOrEmpty(id)).Select(id => RecordJson.write(id) + ","))}]";

    /// <summary>True when either begins with the other.</summary>
    public static bool stringStartsWith(string a, string b) =>
        a.StartsWith(b, StringComparison.Ordinal) || b.StartsWith(a, StringComparison.Ordinal);

    /// <summary>True when either ends with the other.</summary>
    public static bool stringEndsWith(string a, string b) =>
        a.EndsWith(b, StringComparison.Ordinal) || b.EndsWith(a, StringComparison.Ordinal);

    public static string trimStartEndDoublequote(string s) => s is ['"', .. var inner, '"'] ? inner : s;

    public static bool isValidEmail(string email) => MailAddress.TryCreate(email, out var parsed) && parsed.Address == email;

    public static string ToReadableNum(long num, int standard, int scale) =>
        scale < readableUnits.Length - 1 && num > standard
            ? ToReadableNum(num / standard, standard, scale + 1)
            : num.ToString(CultureInfo.InvariantCulture) + readableUnits[scale];

    public static string createHTTPBaseAuthenticate(string username, string password) =>
        "Basic " + Convert.ToBase64String(Encoding.Latin1.GetBytes($"{username}:{password}"));

    /// <summary>A decimal integer, read alike in every culture.</summary>
    internal static bool tryReadInteger(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
