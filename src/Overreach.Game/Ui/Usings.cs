global using Overreach.Game.Ui.Bindings;
global using Overreach.Game.Ui.Guides;
global using Overreach.Game.Ui.Hud;
global using Overreach.Game.Ui.Menus;
global using Overreach.Game.Ui.Routing;
global using Overreach.Game.Ui.Stages;
