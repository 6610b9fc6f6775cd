global using Showroom.Demo.Estate;
global using Showroom.Demo.Modelling;
global using Showroom.Demo.Site.Towers;
global using Showroom.Demo.Site;
