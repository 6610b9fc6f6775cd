global using Showroom.Demo.Estate;
