namespace Solitaire.Host;
