global using Orbisk.Art;
global using Orbisk.Gameplay.UI;
