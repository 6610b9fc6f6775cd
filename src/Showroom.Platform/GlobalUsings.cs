extern alias IconLibrary;

global using Showroom.Platform.Device;
global using Showroom.Platform.Diagnostics;
global using Showroom.Platform.Graphics;
global using Showroom.Platform.Hosting;
global using Showroom.Platform.Input;
global using Showroom.Platform.Input.Gestures;
global using Showroom.Platform.Maths;
global using Showroom.Platform.Media;
global using Showroom.Platform.Net;
global using Showroom.Platform.Physics;
global using Showroom.Platform.Routines;
global using Showroom.Platform.Scenes;
global using Showroom.Platform.Storage;
global using Showroom.Platform.Text;
global using Showroom.Platform.Widgets;
global using IconKind = IconLibrary::Material.Icons.MaterialIconKind;
