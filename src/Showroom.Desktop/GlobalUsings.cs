global using Showroom.Desktop.Rendering;
global using Showroom.Desktop.Windowing;
global using Showroom.Platform.Device;
global using Showroom.Platform.Diagnostics;
global using Showroom.Platform.Graphics;
global using Showroom.Platform.Input;
global using Showroom.Platform.Maths;
global using Showroom.Platform.Scenes;
global using Texture = Showroom.Platform.Graphics.Texture;
