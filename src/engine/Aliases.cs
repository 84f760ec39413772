// A route is a sequence of moves in playing order: the last is the move it is for, the others prepare that move.
global using RegionType = Solitaire.Engine.SolitaireRegion.Type;
global using Route = System.Collections.Generic.List<Solitaire.Engine.HintStep>;
global using Score = Solitaire.Engine.ScoreRule.OperationType;
