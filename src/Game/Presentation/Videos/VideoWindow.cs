namespace Game.Presentation.Videos;

/// <summary>A level's story video. It is opened early, unseen, so that it is ready when its moment comes.</summary>
public class VideoWindow : UIWindowBase
{
    public VideoPlayer video = null!;

    private UiImage? VideoScreen => video.Entity.Parent?.Get<UiImage>();

    public override void OnOpen(object?[] args) => PreLoad();

    public void PreLoad() => VideoScreen?.Color = Color.White.WithAlpha(0);

    public void Play()
    {
        VideoScreen?.Color = Color.White;
        video.Play();
    }
}
