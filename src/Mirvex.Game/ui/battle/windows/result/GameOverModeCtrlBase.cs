namespace Mirvex;

/// <summary>The result panel of a mode, a template below "UIPanel/GameOverUI/".</summary>
public abstract class GameOverModeCtrlBase : MediatorCtrlBase;
