global using Halvarsen;
global using Storage;
global using Varnholt;
