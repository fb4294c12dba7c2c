namespace Mirvex;

/// <summary>Shows a drawn film, a clip played before a camera, in an image. No panel carries one.</summary>
public sealed class LoginVideoCtrl : Component
{
    public ClipPlayer? mPlayer;
    public Camera? mCamera;
    public TextureView? image;
    public Action? OnPlayEnd;

    bool wasPlaying;

    protected override void Tick()
    {
        if (!mPlayer.Exists)
            return;
        if (image.Exists && mCamera?.Target is { } picture)
            image.Texture = picture;
        var ended = wasPlaying && !mPlayer.IsPlaying;
        wasPlaying = mPlayer.IsPlaying;
        if (ended)
            OnPlayEnd?.Invoke();
    }
}
