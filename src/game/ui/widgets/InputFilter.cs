using System.Globalization;

namespace Solitaire.Game;

/// <summary>Keeps emoji, and the marks that they are composed of, out of the text field on its node.</summary>
public sealed class InputFilter : Behaviour
{
    protected override void OnCreated() => Node.Get<TextField>()?.Accepts = character => char.GetUnicodeCategory(character) is not
        (UnicodeCategory.NonSpacingMark or UnicodeCategory.Format or UnicodeCategory.Surrogate
        or UnicodeCategory.ModifierSymbol or UnicodeCategory.OtherSymbol);
}
