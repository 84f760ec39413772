namespace Solitaire.Host;

/// <summary>The statistics service's counts and tokens; its reports go to the journal.</summary>
internal sealed class StatsService
{
    private readonly HostSettings m_settings;
    private readonly HostState m_state;
    private int m_adRequests;

    public StatsService(HostSettings settings, HostState state)
    {
        (m_settings, m_state) = (settings, state);
        CountToday();
    }

    public int getAppOpenDays() => CountToday().OpenDays;

    public int getAppOpenDaysCont() => CountToday().OpenDaysInARow;

    public string getCountryCode() => m_settings.Country;

    public string getToken(int adId, int levelId) => $"{adId}-{levelId}-{++m_adRequests}";

    /// <summary>Counts the day if it is a new one; the app may have been open since yesterday.</summary>
    private HostState CountToday()
    {
        var today = DateOnly.FromDateTime(Clock.Today);
        if (today <= m_state.LastOpenDay) return m_state;
        m_state.OpenDays++;
        m_state.OpenDaysInARow = today == m_state.LastOpenDay.AddDays(1) ? m_state.OpenDaysInARow + 1 : 1;
        m_state.LastOpenDay = today;
        m_state.Save();
        return m_state;
    }
}

/// <summary>The analytics service's one question; its reports go to the journal.</summary>
internal sealed class AnalyticsService(HostState state)
{
    public string getDistinctId() => state.DeviceId;
}

/// <summary>Where the install came from, which is known from the first moment.</summary>
internal sealed class AttributionService(HostSettings settings, HostState state)
{
    public string adjustGetAdid() => state.AttributionId;

    public bool isOrganic() => settings.Organic;
}

/// <summary>The player's experiment group.</summary>
internal sealed class ABTestService(HostSettings settings)
{
    public string getGroup() => settings.ABGroup;
}
