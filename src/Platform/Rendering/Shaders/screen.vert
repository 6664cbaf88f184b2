// A rectangle from four vertices without attributes: the whole viewport, or with AREA a part of it.

uniform vec4 uArea;

out vec2 vUv;

void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
#ifdef AREA
    corner = mix(uArea.xy, uArea.zw, corner) * 0.5 + 0.5;
#endif
    vUv = corner;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
