namespace Solitaire.CardTable;

/// <summary>
/// A way to celebrate a win: a clip, a flight along paths or a 3D scene. Theme 0 has none of these, and lets the cards fall.
/// </summary>
public class AnimationTheme : Theme
{
    public string assetName { get; set; } = "";
    public Sprite? thumbnail { get; set; }
    public bool isProgram { get; set; }
    public Clip? animationClip { get; set; }
    public bool hasStructure { get; set; }

    /// <summary>Scenery for the clip, with a container for each card that is to ride on it.</summary>
    public Prefab? structure { get; set; }

    /// <summary>Whether cards enter their containers on the clip's events rather than at its start.</summary>
    public bool laterAttachStructure { get; set; }

    public bool hasStartClip { get; set; }
    public bool isPathAnim { get; set; }
    public Prefab? pathAnimAsset { get; set; }
    public bool is3DAnim { get; set; }
    public Prefab? prefab { get; set; }
    public EFadeType fadeType { get; set; }
    public Clip? startAnimationClip { get; set; }
    public int price { get; set; }
    public Vector3 prebScale { get; set; }
    public bool isAssetReady { get; set; }

    public override Sprite? IconSprite => thumbnail;
}
