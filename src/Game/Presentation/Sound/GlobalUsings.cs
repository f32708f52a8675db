global using Game.Presentation.Sound;
global using Game.Presentation.Sound.Clips;
global using AmbienceSoundEvent = Game.Presentation.Sound.SoundController.AmbienceSoundEvent;
global using BGMSoundEvent = Game.Presentation.Sound.SoundController.BGMSoundEvent;
global using SceneSoundEvent = Game.Presentation.Sound.SoundController.SceneSoundEvent;
global using UISoundEvent = Game.Presentation.Sound.SoundController.UISoundEvent;
