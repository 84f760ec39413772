namespace Solitaire.Game;

/// <summary>Something that shows a countdown, which its task feeds once a second.</summary>
public interface UITimeUpdater
{
    void OnTimeUpdate(string timeText);
}
