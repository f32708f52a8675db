/*
 * Reads the label at each click: "下一关" calls GMEnterNextScene without a name, while any other text
 * is passed along as the name of the scene.
 */
namespace Game.Debug.Panel;

/// <summary>A button that jumps to the scene written on it.</summary>
public sealed class GMJumpScene : Component
{
    private const string NextScene = "下一关";

    private UiText m_text = null!;

    public void JumpScene()
    {
        if (m_text.Text == NextScene)
            CoreRoot.gameMgr.GMEnterNextScene();
        else
            CoreRoot.gameMgr.GMEnterNextScene(m_text.Text);
    }

    protected override void Started()
    {
        m_text = Entity.Find("Text")!.Get<UiText>()!;
        Get<UiButton>()!.Clicked.Listen(JumpScene);
    }
}
