/*
 * Replaces the live world view with a still picture while the game is paused. Initialize looks up
 * the shared overlay and world camera, Open starts the capture sequence, and Close turns the
 * camera back on and hides the overlay. Without a camera or an overlay the capture gives up and
 * the live view stays.
 */
using System.Collections;

namespace Orbwright.Presentation;

/// <summary>
/// The pause screen. Once faded in it freezes a picture of the world behind it and switches the world
/// camera off, so a paused game costs no drawing.
/// </summary>
public class PauseScreen : GameScreen
{
    const int DepthBits = 24;

    public Image? overlay;
    public Camera? worldCamera;

    RenderTexture? capturedTarget;

    public PauseScreen() => type = GameScreenType.Pause;

    public override void Initialize()
    {
        base.Initialize();
        overlay = GameUI.I?.Overlay;
        worldCamera = CameraManager.I?.WorldCamera?.Camera;
    }

    public override void Open()
    {
        base.Open();
        if (IsActiveAndEnabled)
        {
            StartSequence(Capture());
        }
    }

    public override void Close()
    {
        base.Close();
        if (worldCamera != null)
        {
            worldCamera.Enabled = true;
        }

        overlay?.Object.SetActive(false);
    }

    public void ResumeButton() => Resume(SoundManager.ButtonType.Default);

    public void BackButton() => Resume(SoundManager.ButtonType.Back);

    public void RestartButton()
    {
        GameUI.I?.ClickFeedback(SoundManager.ButtonType.Default, true);
        GameManager.I?.RestartScene("", null);
    }

    public void OpenDebugPanel() => GameUI.I?.DebugPanel?.OpenPanel();

    /// <summary>Renders the world camera once into a picture that the overlay shows.</summary>
    IEnumerator Capture()
    {
        // Capturing waits until the screen has finished toggling, so the camera keeps drawing
        // during the fade.
        while (Toggling)
        {
            yield return null;
        }

        if (worldCamera == null || overlay == null)
        {
            yield break;
        }

        // A texture needs at least one pixel each way, even if the screen reports a size of zero.
        var width = Math.Max(1, Screen.Width);
        var height = Math.Max(1, Screen.Height);
        var previous = RenderTexture.Active;
        capturedTarget?.Release();
        capturedTarget = new RenderTexture(width, height, DepthBits);
        worldCamera.TargetTexture = capturedTarget;
        worldCamera.Render();
        // ReadPixels copies from the active render target, so the capture must be active until the
        // copy is done; the previous target is put back afterwards.
        RenderTexture.Active = capturedTarget;
        // Detaching the texture lets the camera draw to the screen again once Close enables it.
        worldCamera.TargetTexture = null;
        var picture = new Texture2D(width, height, TextureFormat.Rgb24, false);
        picture.ReadPixels(new RectInt(0, 0, width, height), 0, 0);
        picture.Apply();
        RenderTexture.Active = previous;
        overlay.Object.SetActive(true);
        overlay.Sprite = Sprite.Create(picture, Vector2.Zero);
        // The camera goes off last, when the overlay already has its picture, so there is no gap
        // with nothing drawn behind the menu.
        worldCamera.Enabled = false;
    }

    void Resume(SoundManager.ButtonType sound)
    {
        GameUI.I?.ClickFeedback(sound, true);
        GameManager.I?.Unpause();
        GameUI.I?.OpenPreviousScreen();
    }
}
