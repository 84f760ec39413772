namespace Solitaire.Framework;

/// <summary>A short-lived record that the <see cref="ReferencePool"/> reuses.</summary>
public interface IReference
{
    /// <summary>Drops what the record must not keep while it lies in the pool.</summary>
    void Clear();
}
