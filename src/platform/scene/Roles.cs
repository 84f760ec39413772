namespace Solitaire.Platform;

/// <summary>A node, or a behaviour standing for its node: what layouts and tweens work on.</summary>
public interface IHasNode
{
    Node Node { get; }
}

/// <summary>A behaviour that places or sizes nodes. It runs again in any frame in which a size or the tree has changed.</summary>
public interface ILayout
{
    void Arrange();
}

/// <summary>A behaviour that moves on after the frame's tweens, as clips and particles do.</summary>
public interface IAnimated
{
    void Animate();
}
