namespace Showroom.Demo.Pages;
internal static class DemoPages;
