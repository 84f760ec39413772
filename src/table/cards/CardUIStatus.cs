namespace Solitaire.CardTable;

/// <summary>A card view's place and look at one moment.</summary>
/// <param name="order">Its place among the children of <paramref name="parent"/>: higher lies on top.</param>
public sealed record CardUIStatus(
    Node? parent, Vector3 worldPosition, Quaternion worldRotation, Vector3 localScale, int order, bool faceUp, float alpha);
