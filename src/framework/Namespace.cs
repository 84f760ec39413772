namespace Solitaire.Framework;
