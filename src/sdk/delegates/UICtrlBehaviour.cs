namespace Solitaire.Sdk;

/// <summary>The base that the SDK layer offers to UI controllers.</summary>
public abstract class UICtrlBehaviour : Behaviour;
