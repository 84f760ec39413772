namespace Solitaire.Look;
