/*
 * Pairs each lesson's name with the demo that acts it out. GuideHintPart finds a box by comparing
 * its node's name with the guide's, so a name that differs leaves that guide without a box.
 */
namespace Solitaire.Game;

/// <summary>The box of every lesson.</summary>
internal static class GuideBoxes
{
    public static GuideBox[] Build() =>
    [
        new(nameof(eGuideStep.AToFoundation), CardDemo.OntoFoundation()),
        new(nameof(eGuideStep.SuitSwap), CardDemo.OntoColumn()),
        new(nameof(eGuideStep.KToEmpty), CardDemo.IntoGap()),
        new(nameof(eGuideStep.SuitToFoundation), CardDemo.OntoFoundation()),
        new(nameof(eGuideStep.Draw), CardDemo.Draw()),
        new(nameof(eGuideStep.Recycle), CardDemo.Recycle()),
        new("Error", null),
        new(nameof(eGuideStep.Click), CardDemo.Tap()),
        new(nameof(eGuideStep.Drag), CardDemo.OntoColumn()),
    ];
}
