global using Game.Presentation.Tweening;
