using System.Globalization;

namespace Solitaire.Game;

/// <summary>An int in the setting store: its key, what it reads while unset, and whether it travels with the cloud backup.</summary>
internal readonly record struct StoredInt(string Key, int Default = 0, bool IsBackup = true)
{
    public int Get() => SettingMgr.Instance.GetInt(Key, Default);

    public void Set(int value) => SettingMgr.Instance.SetInt(Key, value, IsBackup);
}

/// <summary>A count in the setting store. One that damage has put out of range is set to the nearest end, so no sum overflows.</summary>
internal readonly record struct StoredCount(string Key, int Default = 0, int Min = 0, int Max = 999_999_999)
{
    public int Get()
    {
        var stored = new StoredInt(Key, Default).Get();
        var count = Math.Clamp(stored, Min, Max);
        if (count == stored) return count;
        Log.Warning($"The stored value '{Key}' is out of range, and becomes {count} in place of {stored}.");
        Set(count);
        return count;
    }

    public void Set(int value) => new StoredInt(Key).Set(value);
}

/// <summary>A text in the setting store.</summary>
internal readonly record struct StoredText(string Key, string Default = "", bool IsBackup = true)
{
    public string Get() => SettingMgr.Instance.GetString(Key, Default);

    public void Set(string value) => SettingMgr.Instance.SetString(Key, value, IsBackup);

    /// <summary>What the text stands for; null when it is empty, and, with a warning, when <paramref name="parse"/> rejects it.</summary>
    public T? Read<T>(Func<string, T?> parse) where T : class
    {
        if (Get() is not { Length: > 0 } text) return null;
        var value = parse(text);
        if (value == null) WarnOfDamage();
        return value;
    }

    public void WarnOfDamage() => Log.Warning($"The stored value '{Key}' is damaged; what cannot be read of it is ignored.");
}

/// <summary>A bool in the setting store: on when not zero, and a JSON boolean in a backup.</summary>
internal readonly record struct StoredBool(string Key, bool Default = false, bool IsBackup = true)
{
    public bool Get() => SettingMgr.Instance.GetBool(Key, Default);

    public void Set(bool value) => SettingMgr.Instance.SetBool(Key, value, IsBackup);
}

/// <summary>An int used as a flag: on only when exactly 1, and a JSON number in a backup.</summary>
internal readonly record struct StoredFlag(string Key, bool Default = false, bool IsBackup = true)
{
    public bool Get() => SettingMgr.Instance.GetInt(Key, Default ? 1 : 0) == 1;

    public void Set(bool value) => SettingMgr.Instance.SetInt(Key, value ? 1 : 0, IsBackup);
}

/// <summary>
/// A calendar day in the setting store: its seconds since 1970 while they fit an int, on the local wall clock or, for a day kept as
/// the moment its midnight came, in UTC. A day beyond that is the text of its local reading, which a reader of the int takes for no
/// day at all. Beside a midnight's moment that the zones furthest east and west share between two dates stands the date itself.
/// </summary>
internal readonly record struct StoredDay(string Key, bool IsMidnightMoment = false)
{
    private const string kFormat = "yyyy-MM-dd'T'HH:mm:ss";
    private const string kDateFormat = "yyyy-MM-dd";

    // The widest offsets from Greenwich of any zone's clocks.
    private static readonly TimeSpan kWestmost = TimeSpan.FromHours(-12), kEastmost = TimeSpan.FromHours(14);

    public DateTime? Get()
    {
        if (SettingMgr.Instance.GetString(Key) is { } text)
        {
            if (DateTime.TryParseExact(text, kFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var reading))
            {
                return DateTime.SpecifyKind(reading, DateTimeKind.Local);
            }
            new StoredText(Key).WarnOfDamage();
            return null;
        }

        var seconds = new StoredInt(Key).Get();
        if (seconds == 0) return null;
        return IsMidnightMoment
            ? DayBegunAt(Utils.ConvertFromUnixTimestamp(seconds), StoredDate())
            : Utils.ConvertFromLocalTimestamp(seconds);
    }

    public void Set(DateTime day)
    {
        var seconds = IsMidnightMoment ? Utils.ConvertToUnixTimestamp(day) : Utils.ConvertToLocalTimestamp(day);
        var reading = day.Kind == DateTimeKind.Utc ? Clock.ToLocal(day) : day;
        if (seconds is not (>= int.MinValue and <= int.MaxValue and not 0))
        {
            new StoredText(Key).Set(reading.ToString(kFormat, CultureInfo.InvariantCulture));
            return;
        }
        new StoredInt(Key).Set((int)seconds);
        if (IsMidnightMoment && DatesBegunAt(Utils.ConvertFromUnixTimestamp(seconds)) is var (earliest, latest) && earliest < latest)
        {
            DateBeside.Set(reading.ToString(kDateFormat, CultureInfo.InvariantCulture));
        }
    }

    // An install that keeps only the moment leaves this date behind as it moves on, and the moment then shows it to be stale.
    private StoredText DateBeside => new($"{Key}_Date");

    private DateTime? StoredDate()
    {
        if (DateBeside.Get() is not { Length: > 0 } text) return null;
        if (DateTime.TryParseExact(text, kDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)) return date;
        DateBeside.WarnOfDamage();
        return null;
    }

    /// <summary>
    /// The local date that began at a moment in the zone where the day was stored. Only those dates whose midnight came then in some
    /// zone can be: the date stored beside it when it is one of them, else, of two, the one that the moment falls on here.
    /// </summary>
    private static DateTime DayBegunAt(DateTime moment, DateTime? stored)
    {
        var (earliest, latest) = DatesBegunAt(moment);
        var day = stored is { } date && date >= earliest && date <= latest ? date : Clock.ToLocal(moment).Date;
        return DateTime.SpecifyKind(day < earliest ? earliest : day > latest ? latest : day, DateTimeKind.Local);
    }

    /// <summary>The first and the last of the dates whose midnight came at a moment in some zone.</summary>
    private static (DateTime Earliest, DateTime Latest) DatesBegunAt(DateTime moment) =>
        ((moment + kWestmost).AddTicks(-1).Date.AddDays(1), (moment + kEastmost).Date);
}
