namespace Solitaire.Game;

/// <summary>Stretches a group's node over the canvas and sorts it by the group's depth.</summary>
public sealed class UGuiGroupHelper : UIGroupHelperBase
{
    public override void SetDepth(int depth) => Node.Stretched().SortingOrder = depth * UGuiForm.DepthFactor;
}
