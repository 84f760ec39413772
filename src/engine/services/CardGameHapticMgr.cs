namespace Solitaire.Engine;

/// <summary>The vibrations of the table.</summary>
public enum CardGameHapticType { Tap, Succeed, Error, Collect }

/// <summary>The app's side of <see cref="CardGameHapticMgr"/>.</summary>
public interface CardGameHapticMgrDelegate
{
    void Occurre(CardGameHapticType type, float delay);
}

/// <summary>Vibrates through the app; still until the app installs itself.</summary>
public static class CardGameHapticMgr
{
    public static CardGameHapticMgrDelegate? Delegate { get; set; }

    public static void Occurre(CardGameHapticType type, float delay = 0) => Delegate?.Occurre(type, delay);
}
