global using Game.Presentation.Videos;
