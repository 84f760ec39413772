/*
 * Composes one trophy picture from its level, which is split into a tier and a step. The tier
 * picks the materials in kTiers and, through Has, the ornaments; the step picks the bowl, the suit
 * and the number of stars. Draw defines the shared gradients and then stacks the parts from back
 * to front, so a part may rely on a later one to hide its edges. Levels run from 1 to 52, thirteen
 * tiers of four steps, and a level outside that range fails on an array index.
 */
using static Solitaire.Devkit.Pen;

namespace Solitaire.Devkit;

/// <summary>
/// The trophy of one level. Every four levels it is made of something finer and gains an ornament, which it keeps; the four between
/// differ in bowl, suit and stars. It is drawn upwards from the middle of its foot.
/// </summary>
internal sealed partial class Trophy(int level)
{
    /// <summary>
    /// Must equal the lengths of kBowls and kSuits, which Step indexes.
    /// </summary>
    private const int kSteps = 4;
    private const string kBody = "url(#body)";
    private const string kTrim = "url(#trim)";
    private const string kGem = "url(#gem)";

    /// <summary>
    /// Indexed by Tier, and as long as Ornament, so that each tier brings both a set of materials
    /// and one ornament. The gem also colours ribbons, the cap of the crown and the second row of
    /// feathers.
    /// </summary>
    private static readonly (Material Body, Material Trim, Material Gem)[] kTiers =
    [
        (Material.Wood, Material.Wood, Material.Jade),
        (Material.Copper, Material.Copper, Material.Jade),
        (Material.Bronze, Material.Bronze, Material.Ruby),
        (Material.Steel, Material.Silver, Material.Sapphire),
        (Material.Silver, Material.Silver, Material.Amethyst),
        (Material.Gold, Material.Gold, Material.Ruby),
        (Material.Pearl, Material.Gold, Material.Amethyst),
        (Material.Jade, Material.Gold, Material.Ruby),
        (Material.Sapphire, Material.Gold, Material.Ruby),
        (Material.Ruby, Material.Gold, Material.Sapphire),
        (Material.Amethyst, Material.Gold, Material.Jade),
        (Material.Onyx, Material.Gold, Material.Ruby),
        (Material.Diamond, Material.Gold, Material.Amethyst),
    ];

    /// <summary>
    /// Mouth is half the width of the outline at its top, y = -296. The lid, the rim and its jewels
    /// are measured from it, so a changed outline needs its Mouth changed too.
    /// </summary>
    private static readonly (string Outline, int Mouth)[] kBowls =
    [
        ("M-72-296H72V-240C72-180 40-146 0-146S-72-180-72-240Z", 72),
        ("M-86-296H86C70-268 76-242 74-220 70-172 38-144 0-144S-70-172-74-220C-76-242-70-268-86-296Z", 86),
        ("M-86-296H86L76-200 28-144H-28L-76-200Z", 86),
        ("M-76-296H76C68-278 92-260 92-224 92-172 46-142 0-142S-92-172-92-224C-92-260-68-278-76-296Z", 76),
    ];

    /// <summary>
    /// The two red suits stand at 1 and 2, and Emblem relies on this when it picks the colour.
    /// </summary>
    private static readonly string[] kSuits = [ClassicFace.kClub, ClassicFace.kDiamond, ClassicFace.kHeart, ClassicFace.kSpade];

    /// <summary>What each tier adds.</summary>
    private enum Ornament
    {
        /// <summary>
        /// The position of a name is the tier that first has it: Lid is 4, so it arrives at level
        /// 17. Moving or inserting a name shifts the ones after it.
        /// </summary>
        None, Handles, Ribbons, Scrolls, Lid, Laurel, Jewels, Star, Crown, Wings, Plumage, Halo, Glitter,
    }

    /// <summary>
    /// Level 30 gives 29 / 4 = 7 here and 29 % 4 = 1 for Step: jade with gold trim, the second
    /// bowl, a diamond and two stars.
    /// </summary>
    private int Tier => (level - 1) / kSteps;
    private int Step => (level - 1) % kSteps;
    private Material Body => kTiers[Tier].Body;
    private Material Trim => kTiers[Tier].Trim;
    private Material Gem => kTiers[Tier].Gem;
    private int Mouth => kBowls[Step].Mouth;

    // Plain trophies have room to spare above them, and are drawn larger so that they do not look lost.
    private double Scale => (Has(Ornament.Lid) ? 0.96 : 1.08) + 0.012 * Step;

    /// <summary>
    /// The foot stands at (200, 432), 8 above the lower edge. Halo, wings and laurel lie behind the
    /// cup, the bowl covers the top of the stem and the bottom of the lid, and jewels and glitter
    /// must come after it to stay visible.
    /// </summary>
    public string Draw() => Picture(400, 440,
        Body.Turned("body"), Trim.Turned("trim"), Falling("gem", Gem.Light, Gem.Body, Gem.Shade),
        Placed(200, 432, Scale, 0,
            With(Ornament.Halo, Halo), With(Ornament.Wings, Wings), With(Ornament.Laurel, Laurel), With(Ornament.Ribbons, Ribbons),
            With(Ornament.Handles, Handles), Stem(), Plinth(), With(Ornament.Lid, Lid), Bowl(), Emblem(), With(Ornament.Jewels, Jewels),
            With(Ornament.Glitter, Glitter)));

    /// <summary>
    /// Ornaments are kept once gained, so this compares by order instead of testing for one exact
    /// tier.
    /// </summary>
    private bool Has(Ornament ornament) => Tier >= (int)ornament;

    /// <summary>
    /// Takes the method itself, not its result, so an ornament that has not been reached is not
    /// drawn at all.
    /// </summary>
    private string With(Ornament ornament, Func<string> draw) => Has(ornament) ? draw() : "";

    private string Plinth()
    {
        var block = Has(Ornament.Scrolls) ? Material.Onyx : new Material("#B9692B", "#8A4718", "#5E2E0E", "#3A1A05");
        // The plinth widens by 2 with each tier, from 136 to 160.
        int half = 68 + Tier;
        return All(
            block.Turned("block"),
            Inked(block.Ink, 4, Box("url(#block)", -half, -68, 2 * half, 62, 6)),
            Inked(Trim.Ink, 4, Box(kTrim, -half - 12, -14, 2 * half + 24, 14, 5), Box(kTrim, -half - 4, -74, 2 * half + 8, 11, 5)),
            Inked(Material.Gold.Ink, 2, Times(Step + 1, i => At((i - Step / 2.0) * 30, -38, Star(Material.Gold.Body, 5, 15, 7)))));
    }

    private string Stem() => All(
        Inked(Body.Ink, 4, Fill(kBody, "M-50-74C-22-82-13-96-12-118L-18-152H18L12-118C13-96 22-82 50-74Z")),
        Inked(Trim.Ink, 4, Oval(kTrim, 0, -124, 24, 10)));

    /// <summary>
    /// The outline is filled and then used again as a clip, so the shadows below the rim and along
    /// the belly may run past the sides. The rim comes last and covers the top edge of the outline.
    /// </summary>
    private string Bowl() => All(
        Inked(Body.Ink, 4, Fill(kBody, kBowls[Step].Outline)),
        Within("bowl", Fill(kWhite, kBowls[Step].Outline),
            Wash(Body.Ink, 0.22, "M-100-296H100V-278H-100Z"),
            Wash(Body.Ink, 0.16, "M-100-200Q0-130 100-220V-130H-100Z"),
            Has(Ornament.Scrolls) ? Faint(0.3, Mirrored(Line(Body.Ink, 3, "M9-146 16-172M22-150 42-180M36-156 66-194"))) : ""),
        Faint(0.7, Line(kWhite, 7, "M-57-266V-240Q-57-218-51-204")),
        Inked(Trim.Ink, 4, Box(kTrim, -Mouth - 9, -308, 2 * Mouth + 18, 22, 11)));

    /// <summary>
    /// The first tier has no medallion: a light copy of the suit, 3 lower, peeps out beneath the
    /// dark one and makes it look carved. Later tiers set the suit on a pale disc, with rays behind
    /// it once the star is gained.
    /// </summary>
    private string Emblem() => At(0, -226, Has(Ornament.Handles)
        ? All(
            Inked(Trim.Ink, 3, Has(Ornament.Star) ? Star(kTrim, 16, 54, 44) : "", Dot(kTrim, 0, 0, 43), Dot("#FFFAEC", 0, 0, 35)),
            Placed(0, 0, 0.5, 0, Fill(Step is 1 or 2 ? "#C8202F" : "#1B2233", kSuits[Step])))
        : All(Placed(0, 3, 0.7, 0, Fill(Body.Light, kSuits[Step])), Placed(0, 0, 0.7, 0, Fill(Body.Ink, kSuits[Step]))));
}
