namespace Solitaire.CardTable;
