global using Overreach.Game.Combat;
global using Overreach.Game.Combat.Areas;
global using Overreach.Game.Combat.Projectiles;
global using Overreach.Game.Combat.Skills;
global using Overreach.Game.Combat.Swords;
global using Overreach.Game.Combat.Visuals;
global using Overreach.Game.Combat.Vitals;
global using Overreach.Game.Combat.Weapons;
global using Gunkit = Overreach.Game.Combat.Gunkit;
