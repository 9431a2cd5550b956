// Meshes as the sun sees them.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 5) in vec4 worldX;
layout(location = 6) in vec4 worldY;
layout(location = 7) in vec4 worldZ;

void main()
{
    vec4 local = vec4(position, 1.0);
    gl_Position = vec4(dot(local, worldX), dot(local, worldY), dot(local, worldZ), 1.0) * viewProjection;
}
#else
void main() { }
#endif
