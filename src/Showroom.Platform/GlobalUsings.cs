global using Showroom.Platform.Device;
global using Showroom.Platform.Diagnostics;
global using Showroom.Platform.Graphics;
global using Showroom.Platform.Input;
global using Showroom.Platform.Maths;
global using Showroom.Platform.Physics;
global using Showroom.Platform.Routines;
global using Showroom.Platform.Scenes;
