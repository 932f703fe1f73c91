using Orbwright.Game;

namespace Orbwright.Presentation;

/// <summary>The screen manager: opens one screen at a time and holds the loading overlay.</summary>
public class GameUI : Component
{
    static GameUI? instance;

    public LoadingScreen? loadingScreen;
    public DebugPanel? debugPanel;

    static GameUI() => Orbwright.Engine.Engine.Resetting += () => instance = null;

    public static GameUI? I => instance.Exists() ? instance : null;

    public LoadingScreen? LoadingScreen => loadingScreen;

    public GameScreen? CurrentGameScreen { get; private set; }

    public void Initialize()
    {
    }

    public void OpenScreen(GameScreenType screenType, bool forced, bool onTopOfCurrent)
    {
        if (CurrentGameScreen?.type == screenType && !forced)
        {
            return;
        }

        CurrentGameScreen ??= Object.AddComponent<GameScreen>();
        CurrentGameScreen.type = screenType;
    }

    protected override void OnCreated() => instance = this;
}
