namespace Solitaire.Engine;
