global using Varnholt;
