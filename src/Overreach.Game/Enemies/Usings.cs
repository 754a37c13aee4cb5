global using Overreach.Game.Enemies.Bosses;
global using Overreach.Game.Enemies.Brains;
global using Overreach.Game.Enemies.Eggs;
global using Overreach.Game.Enemies.Movers;
global using Overreach.Game.Enemies.Troops;
global using Overreach.Game.Enemies.Waves;
