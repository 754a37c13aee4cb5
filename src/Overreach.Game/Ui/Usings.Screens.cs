global using Overreach.Game.Ui;
global using Overreach.Game.Ui.BlindBoxes;
global using Overreach.Game.Ui.Cards;
global using Overreach.Game.Ui.Equipment;
global using Overreach.Game.Ui.Inventory;
global using Overreach.Game.Ui.Upgrades;
global using Overreach.Game.Ui.Worn;
