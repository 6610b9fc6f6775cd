global using Showroom.Demo.Estate;
global using Showroom.Demo.Modelling;
