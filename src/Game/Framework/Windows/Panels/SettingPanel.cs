namespace Game.Framework.Windows.Panels;

/// <summary>The weapon panel's sheet of sliders. The game's volumes are set in the pause window; these are not connected.</summary>
public sealed class SettingPanel : UIBaseOld
{
    public UiSlider? sliderTotal, sliderMusic, sliderFx;

    public void OnTotalVolume() { }

    public void OnMusicVolume() { }

    public void OnFxVolume() { }

    public void OnClose() => UIManagerOld.Instance.GetUI<SettingPanel>().DisAppear();
}
