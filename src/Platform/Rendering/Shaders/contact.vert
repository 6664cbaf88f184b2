// The soft shadows under loose things, many to a draw: each lies in a rectangle of the picture, two triangles laid as
// a strip of four corners would lay them, and hands its caster's shape to the pixels inside.

const int MOST = 48;

uniform vec4 uAreas[MOST]; // left, bottom, right and top in -1..1
uniform vec4 uCenters[MOST];
uniform vec4 uRectangles[MOST];
uniform vec4 uEdges[MOST];

out vec2 vUv;
flat out vec4 vCenter;
flat out vec4 vRectangle;
flat out vec3 vEdge;

void main() {
    int caster = gl_VertexID / 6;
    int place = gl_VertexID % 6;
    place = place < 3 ? place : place - 2;
    vec2 corner = mix(uAreas[caster].xy, uAreas[caster].zw, vec2(place & 1, place >> 1)) * 0.5 + 0.5;
    vUv = corner;
    vCenter = uCenters[caster];
    vRectangle = uRectangles[caster];
    vEdge = uEdges[caster].xyz;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
