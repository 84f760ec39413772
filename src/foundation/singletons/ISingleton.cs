namespace Vexlon;

/// <summary>A type with one shared instance, set up when it is first reached.</summary>
public interface ISingleton
{
    void OnSingletonInit();
}
