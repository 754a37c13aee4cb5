global using Overreach.Game.Body.Characters;
global using Overreach.Game.Body.Equipment;
global using Overreach.Game.Body.Limbs;
global using Overreach.Game.Body.Movement;
global using Overreach.Game.Body.Points;
global using PlayerParts = Overreach.Game.Body.PlayerParts;
