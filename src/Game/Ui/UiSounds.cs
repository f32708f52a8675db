/*
 * Plays the interface's click and close sounds through the shared sound controller.
 */
namespace Game.Ui;

public static class UiSounds
{
    public static void Click() => SoundController.Instance.PlaySoundEvent(UISoundEvent.Play_UI_Click);

    public static void Close() => SoundController.Instance.PlaySoundEvent(UISoundEvent.Play_UI_Close);
}
