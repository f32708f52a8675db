global using Engine.Web;
