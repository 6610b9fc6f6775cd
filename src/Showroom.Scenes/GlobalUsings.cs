extern alias IconLibrary;

global using Showroom.Platform.Device;
global using Showroom.Platform.Diagnostics;
global using Showroom.Platform.Graphics;
global using Showroom.Platform.Input;
global using Showroom.Platform.Maths;
global using Showroom.Platform.Media;
global using Showroom.Platform.Physics;
global using Showroom.Platform.Routines;
global using Showroom.Platform.Scenes;
global using Showroom.Platform.Text;
global using Showroom.Platform.Widgets;
global using Showroom.Scenes.Kit;
global using IconKind = IconLibrary::Material.Icons.MaterialIconKind;
