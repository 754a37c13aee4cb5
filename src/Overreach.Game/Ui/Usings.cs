global using Overreach.Game.Ui.Hud;
global using Overreach.Game.Ui.Routing;
