// What the tests use beyond the app's own namespaces, which come from the app's file of them.
global using Showroom.App.Content.Gallery;
global using Showroom.App.Tests.Fixtures;
global using Showroom.Platform.Hosting;
