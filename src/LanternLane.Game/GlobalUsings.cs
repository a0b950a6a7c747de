global using LanternLane.Game.Data;
global using LanternLane.Game.Framework;
global using LanternLane.Game.Panels;
global using LanternLane.Game.Progression;
global using LanternLane.Game.Shell;
global using LanternLane.Game.ShopFloor;
global using LanternLane.Game.Special;
global using LanternLane.Game.Treasure;
