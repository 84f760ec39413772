namespace Solitaire.Devkit;

// What the account's flows tell the player, for the side of the soak that sees every install and the cloud.
partial class Monkey
{
    /// <summary>
    /// The account's flows from end to end, each a row of buttons (one of several, split by a bar) or of words to type (after an equals
    /// sign). A run that haunts them all would seldom get to the end of one.
    /// </summary>
    private static readonly string[][] kErrands =
    [
        ["Settings", "SaveProgress", "LogOut"],
        ["Settings", "SaveProgress", "SignIn", "Profile0|HostAccept"],
        ["Settings", "SaveProgress", "SignIn", "Profile1|Profile0|HostAccept"],
        ["Settings", "DeleteAccount", "Delete", "=DELETE", "Delete"],
        ["Settings", "DeleteAccount", "Delete", "=DELETE", "Delete", "Quit"],
    ];

    private readonly List<AccountNews> m_news = [];
    private CloudBackupMgr? m_cloud;

    /// <summary>What the account's flows have told since the last call, oldest first.</summary>
    public AccountNews[] TakeNews()
    {
        AccountNews[] news = [.. m_news];
        m_news.Clear();
        return news;
    }

    /// <summary>Goes through one of the account's flows, as far as it leads: a step that does not come in a few seconds ends it.</summary>
    private void RunErrand()
    {
        foreach (string step in Pick(kErrands))
        {
            if (step.StartsWith('='))
            {
                Tell($"type {step[1..]}");
                Driver.Step(InputEvent.Type(step[1..]));
                continue;
            }
            var names = step.Split('|');
            if (!Driver.RunUntil(() => names.Any(name => Reach.Find(name) != null), limit: 4)) return;
            TapNamed(names.First(name => Reach.Find(name) != null));
            Driver.Run(Pick([0.05, 0.6, 1.5]));
        }
    }

    /// <summary>Listens to the account's manager again once the app has made a new one.</summary>
    private void WatchTheAccount()
    {
        if (CloudBackupMgr.Existing is not { } cloud || cloud == m_cloud) return;
        m_cloud = cloud;
        cloud.LogoutSocialAccountEvent += code => m_news.Add(new AccountNews(AccountNews.kSignOut, code.ToString(), Clock.UtcNow));
        cloud.DeleteSocialAccountEvent += code => m_news.Add(new AccountNews(AccountNews.kDeletion, code.ToString(), Clock.UtcNow));
    }

    private void OnFormOpened(string form)
    {
        if (form == nameof(EnumUIForm.UIAccountDeletedForm)) m_news.Add(new AccountNews(AccountNews.kGone, "", Clock.UtcNow));
        if (form == nameof(EnumUIForm.UIAccountDeletingForm)) m_news.Add(new AccountNews(AccountNews.kDeleting, "", Clock.UtcNow));
        // Either is the player's own pick of what the device is to hold next.
        if (form is nameof(EnumUIForm.UIChoosePlayerDataForm) or nameof(EnumUIForm.UIAccountDeletedForm)) m_coins.NotePick();
    }
}

/// <summary>One answer of the account's flows to the player.</summary>
/// <param name="Kind">A sign-out's outcome, a deletion's, or the notice that the account is gone or about to go.</param>
/// <param name="Code">How it ended, for a sign-out or a deletion.</param>
/// <param name="At">What this install's clock read.</param>
internal sealed record AccountNews(string Kind, string Code, DateTime At)
{
    public const string kSignOut = "sign-out", kDeletion = "deletion", kGone = "gone", kDeleting = "deleting";
}
