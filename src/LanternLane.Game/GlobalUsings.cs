global using LanternLane.Game.Data;
global using LanternLane.Game.Framework;
global using LanternLane.Game.Shell;
