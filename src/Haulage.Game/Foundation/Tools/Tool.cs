using System.Globalization;
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Foundation.Tools;

/// <summary>Clock texts, numerals, time stamps and searches the pages and the run share.</summary>
public static partial class Tool
{
    const int SecondsPerMinute = 60;
    const int SecondsPerHour = 3600;
    const int HoursShown = 60;
    const string NoNumeral = "无";
    static readonly string[] Numerals = ["零", "一", "二", "三", "四", "五", "六", "七", "八", "九", "十"];

    /// <summary>
    /// "hh:mm:ss", each part at least two digits. The hours wrap at 60 as the minutes do, and a
    /// negative count gives negative parts (-5 is "00:00:-05").
    /// </summary>
    public static string SecondToString(int second) => string.Format(CultureInfo.InvariantCulture,
        "{0:D2}:{1:D2}:{2:D2}", second / SecondsPerHour % HoursShown, second / SecondsPerMinute % SecondsPerMinute, second % SecondsPerMinute);

    /// <summary>The Chinese numeral for 0 to 10; "无" for anything else.</summary>
    public static string IntToString(int index) => index >= 0 && index < Numerals.Length ? Numerals[index] : NoNumeral;

    /// <summary>Milliseconds since 1970-01-01 on the time's own clock, to the nearest (a half to even).</summary>
    public static long DateTimeToTimeStamp(DateTime time) =>
        (long)Math.Round((time.Ticks - DateTime.UnixEpoch.Ticks) / (decimal)TimeSpan.TicksPerMillisecond, MidpointRounding.ToEven);

    /// <summary>1970-01-01 plus the stamp; a stamp beyond the calendar stops at its first or last day.</summary>
    public static DateTime TimeStampToDateTime(long timeStamp)
    {
        var ticks = Math.Clamp((decimal)timeStamp * TimeSpan.TicksPerMillisecond + DateTime.UnixEpoch.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        return new DateTime((long)ticks, DateTimeKind.Utc);
    }

    /// <summary>Whether a new day (UTC) has begun since the stamp; a stamp in the future says no.</summary>
    public static bool CheckNextDayTime(long lastTimeStamp)
    {
        var now = Now().UtcDateTime;
        var last = TimeStampToDateTime(lastTimeStamp);
        return last < now && last.Date != now.Date;
    }

    /// <summary>The first object of that name in a depth-first walk from the object itself, inactive ones included.</summary>
    public static GameObject? FindGameObjectByName(string name, GameObject obj)
    {
        // Recursive rather than through an enumerator: the run looks its stations up every frame.
        if (obj.Name == name)
            return obj;
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (FindGameObjectByName(name, children[i].GameObject) is { } found)
                return found;
        return null;
    }

    /// <summary>Appends every object of that name, in the order of the same walk.</summary>
    public static void FindGameObjectByNames(string name, GameObject obj, List<GameObject> outlist)
    {
        foreach (var t in obj.Transform.SelfAndDescendants())
            if (t.GameObject.Name == name)
                outlist.Add(t.GameObject);
    }

    /// <summary>Paints each object's own copy of its material, so objects that shared it keep theirs.</summary>
    public static void ChangeMaterialColor(IEnumerable<GameObject> objlist, string color)
    {
        if (!Color.TryParseHtml(color, out var parsed))
        {
            Log.Warning($"颜色无法识别={color}");
            return;
        }
        foreach (var obj in objlist)
            if (obj.GetComponent<MeshRenderer>() is { } renderer)
                renderer.Material.Color = parsed;
    }

    public static void ChangeMaterial(IEnumerable<GameObject> objlist, Material material)
    {
        foreach (var obj in objlist)
            if (obj.GetComponent<MeshRenderer>() is { } renderer)
                renderer.SharedMaterial = material;
    }

    /// <summary>Size of the world box around every mesh on the object's active tree; zero when there is none.</summary>
    public static Vector3 GetModSize(GameObject gameObject)
    {
        var box = Bounds.Empty;
        foreach (var renderer in gameObject.GetComponentsInChildren<MeshRenderer>())
            box = box.Encapsulate(renderer.WorldBounds);
        return box.Size;
    }

    /// <summary>The wall clock of the running game (UTC).</summary>
    internal static DateTimeOffset Now() =>
        (World.Current ?? throw new InvalidOperationException("The clock needs a running game.")).Wall.GetUtcNow();
}
