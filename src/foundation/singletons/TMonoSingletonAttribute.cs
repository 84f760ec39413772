namespace Vexlon;

/// <summary>Names the scene path on which a <see cref="TMonoSingleton{T}"/> is built.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TMonoSingletonAttribute(string relativePath) : Attribute
{
    public string AbsolutePath => relativePath;
}
